/*
 * Builds the popup that offers two gift boxes, each with two rewards, for watching one video.
 * BuildStoreRewarded lays out the popup, makes each box twice through RewardBox, once plain and
 * once picked, and stores both forms and their press area in the view. RewardBox records the
 * reward lines in the view's Lines, where their empty icons and texts can be found and filled
 * later. The model is added last, since it takes the finished view along with the reward pairs and
 * the backgrounds.
 */
using Valquor.Game;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The store's gift for faithful visitors: pick one of two boxes, watch one video, receive both its rewards.</summary>
public static partial class StoreScreens
{
    /// <summary>The pairs a video can pay; each showing draws two different ones.</summary>
    private static readonly VideoReward[] _videoRewards =
    [
        new() { Reward1ResourceType = Resources_Enum.Money, Reward1ResourceAmount = 1500, Reward2ResourceType = Resources_Enum.Gold, Reward2ResourceAmount = 15 },
        new() { Reward1ResourceType = Resources_Enum.WeaponPart, Reward1ResourceAmount = 60, Reward2ResourceType = Resources_Enum.FighterBadge, Reward2ResourceAmount = 40 },
        new() { Reward1ResourceType = Resources_Enum.Ticket, Reward1ResourceAmount = 2, Reward2ResourceType = Resources_Enum.Money, Reward2ResourceAmount = 800 },
        new() { Reward1ResourceType = Resources_Enum.Gold, Reward1ResourceAmount = 25, Reward2ResourceType = Resources_Enum.Plaster, Reward2ResourceAmount = 3 },
        new() { Reward1ResourceType = Resources_Enum.FreeUpgradeCard, Reward1ResourceAmount = 1, Reward2ResourceType = Resources_Enum.WeaponPart, Reward2ResourceAmount = 40 },
    ];

    private static StoreRewardedViewModel BuildStoreRewarded(RectTransform root)
    {
        var view = root.Add<StoreRewardedView>();
        var popup = GameScreens.GamePopup(root, view, T("FREE GIFT"), 960, 1280, Popup, Tone.Reward);
        view.BackgroundImage = popup.Panel.Picture(null).Fill(10).Named("Background");
        view.BackgroundImage.HiddenWhenEmpty = true;
        // The picture is added after the popup's own parts and would otherwise be drawn over them.
        view.BackgroundImage.SceneObject.MoveToBack();
        popup.Body.Caption(T("Pick a box, then watch a video to get both rewards."), 40).Wide(20).Top(10).Tint(Color.White);
        var row = popup.Body.Row(30).Height(700).Top(120);
        // Left comes first because the row places its boxes in the order they are created.
        foreach (var side in new[] { SelectedReward.Left, SelectedReward.Right })
        {
            var slot = row.Box(420, 700, side.ToString());
            // Both forms fill the same slot, so picking a box means showing one and hiding the
            // other, with no restyling.
            var deselected = RewardBox(view, slot, side, selected: false);
            var selected = RewardBox(view, slot, side, selected: true);
            // The hotspot is created after both forms and lies over them, so a press lands on it
            // whichever form is showing.
            var hotspot = slot.Hotspot().Named(side == SelectedReward.Left ? "RewardButtonLeft" : "RewardButtonRight");
            if (side == SelectedReward.Left)
            {
                (view.RewardBoxLeftDeselected, view.RewardBoxLeftSelected, view.RewardButtonLeft) = (deselected, selected, hotspot);
            }
            else
            {
                (view.RewardBoxRightDeselected, view.RewardBoxRightSelected, view.RewardButtonRight) = (deselected, selected, hotspot);
            }
        }

        view.RewardedButton = popup.Body.VideoButton(T("WATCH"), 58).Size(560, 160).Bottom(30).Named("RewardedButton");
        view.RewardedButton.SceneObject.Add<RewardedButton>(button => (button.JustIconChange, button._imageComponent) = (true, view.RewardedButton.Icon));
        view.CloseButton = popup.Close.Named("CloseButton");
        return root.Add<StoreRewardedViewModel>(model =>
        {
            model.view = view;
            // The model gets a collection of its own, so reordering or removing pairs there leaves
            // the static array as it is; the reward objects inside are still shared if VideoReward
            // is a class.
            model.videoRewards = [.. _videoRewards];
            // OfType drops a null, so a background that is not found is left out and the list may
            // hold fewer than two.
            model.backgrounds = [.. new[] { "economy/gift-rays", "economy/gift-stars" }.Select(Icons.Get).OfType<Sprite>()];
        });
    }

    /// <summary>One box in one form: the picked one glows gold and carries a check.</summary>
    private static SceneObject RewardBox(StoreRewardedView view, RectTransform slot, SelectedReward side, bool selected)
    {
        var face = slot.Plate(selected ? Tone.Reward : Tone.Quiet).Fill().Named((selected ? "Selected" : "Deselected") + side);
        var column = face.Column(20).Fill(20, 30, 20, 30);
        // Two wells of 300 with a gap of 20 take 620 of the 640 left inside a 700 high box after
        // its margins of 30.
        foreach (var top in new[] { true, false })
        {
            var line = column.Well().Height(300).Named(top ? "Top" : "Bottom");
            var image = line.Icon(null, 150).Top(16);
            var amount = line.Text("", 52).OneLine().Wide(10).Top(170);
            var name = line.Text("", 32).OneLine().Wide(10).Bottom(18).Tint(Palette.Soft);
            // The key joins side, form and position, so the two boxes in two forms with two lines
            // give eight entries. The upper reward of the left box is therefore stored twice,
            // under (Left, false, true) and (Left, true, true), and both need the same content.
            view.Lines[(side, selected, top)] = new RewardLine(image, amount, name);
        }

        if (selected)
        {
            // The check floats 20 beyond the box's corner, outside the column, so it does not
            // shift the reward lines.
            face.Disc(Tone.Go, 100).Floating().TopRight(-20, -20).Icon("check", 62);
        }

        return face.SceneObject;
    }
}
