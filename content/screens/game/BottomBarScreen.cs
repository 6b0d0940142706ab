using Valquor.Game;
using Valquor.Game.UI.BottomMenuBar;
using Valquor.Game.Views;
using Valquor.Game.ZarnikGame;

namespace Valquor.Content;

public static partial class GameScreens
{
    /// <summary>The tab screens of the bottom bar, by tab; the main tab has none.</summary>
    private static readonly string?[] _tabScreens = ["StoreViewModel", "CharacterUpgradeViewModel", null, "WeaponUpgradeViewModel", "LeaderboardViewModel"];

    /// <summary>Five tabs for a bar 1125 wide; the wide one in the middle is the main tab, whose highlight is the Play button.</summary>
    private static BottomMenuController BuildBottomBar(RectTransform root, MapView map)
    {
        var layer = root.Group("BottomMenuBar");
        Canvas.AddTo(layer, Layer.BottomBar);
        var bar = layer.Solid(Palette.Bar).Named("Bar").Height(200).Bottom().Blocking();
        bar.Solid(Palette.Ink).Height(Shapes.Outline).Top();
        var container = bar.Rect;

        (string Icon, string Caption, float Width)[] tabs =
        [
            ("ui/cart", T("STORE"), 190), ("ui/soldier", T("HEROES"), 190), ("ui/aim", T("PLAY"), 190), ("ui/rifle", T("WEAPONS"), 190),
            ("trophy", T("RANKS"), 190),
        ];
        var buttons = new List<BottomButton>();
        foreach (var (index, (icon, caption, width)) in tabs.Index())
        {
            // The icon is the tab's first child: the focus, the shake and the rising "LOCKED" act on it. The hotspot over it stays
            // the tab's own size, so that a grown icon never reaches over a neighbour.
            var tab = bar.Box(width, 200, "Tab" + index).Bottom();
            var iconElement = tab.Icon(icon, index == 2 ? 150 : 120).Named("Icon").At(0, index == 2 ? 40 : 20);
            var click = tab.Hotspot().Named(caption);

            // Drawn over the highlight that slides under the selected tab.
            Canvas.AddTo(iconElement.Rect, Layer.BottomBar + 2);
            iconElement.Text(index == 2 ? "" : caption, 32).OneLine().Width(200).Bottom(-40).Add<KeepInsideView>();
            _lockedLabel.Instantiate(iconElement.SceneObject).SetActive(false);
            // A badge pops in when it appears; on the upgrade tabs it also shakes, to draw the eye to what can be afforded.
            var badge = tab.Badge().Face.TopRight(20, 10);
            badge.SceneObject.Add<ScaleFromZero>();
            if (index is 1 or 3)
                badge.SceneObject.Add<BottomMenuUpgradeAnimation>();
            badge.SceneObject.SetActive(false);
            var button = tab.Add<BottomButton>(bottom => (bottom.ButtonComponent, bottom.Notification) = (click, badge.SceneObject));
            var target = index;
            click.Clicked += () => BottomMenuController.Instance.OnButtonClick(target);
            buttons.Add(button);
            if (index == 4)
            {
                button.UnlockLevel = 5;
                button.OnUnlockedText = iconElement.GetInChildren<Label>();
                button.OnLockedText = iconElement.Text("LVL. 5", 32).Tint(Palette.Soft).OneLine().Width(200).Bottom(-40);
                button.OnLockedText.Add<KeepInsideView>();
            }
        }

        // The highlight under the selected tab: on the main tab it is the Play button, with its pulsing word. It has one colour
        // under every tab, the main one included, as the view first opens with it; under another tab it takes no taps, yet it is
        // still the mark of the selected tab and keeps that colour.
        var selection = bar.Plate(Tone.Navigate).Named("SelectionButton").Clickable().With(button => button.DullWhenDisabled = false);
        selection.Rect.Place(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, 240));
        selection.Plate(Tone.Navigate).Named("Plain");
        var label = selection.Group("Label").Height(80).Bottom(24);
        label.Text(T("PLAY"), 60).OneLine();
        selection.OnClick(() => BottomMenuController.Instance.OnPlayButtonClick());

        return layer.Add<BottomMenuController>(controller =>
        {
            controller.container = container;
            controller.SelectionButton = selection;
            controller.Buttons = buttons;
        });
    }

    /// <summary>Hands each tab its screen once all screens are made.</summary>
    private static void WireTabScreens(UIModule module)
    {
        var bar = module.SceneObject.GetInChildren<BottomMenuController>(includeInactive: true);
        if (bar == null)
            return;
        bar.Popups = [.. _tabScreens.Select(name => name == null ? null : module.viewModels.Find(model => model.GetType().Name == name))];
    }
}
