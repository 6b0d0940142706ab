using Valquor.Game;

namespace Valquor.Content;

/// <summary>The small popup of gold packs that the shops open when the player is short of gold.</summary>
public static partial class StoreScreens
{
    /// <summary>Builds the popup, hidden, over <paramref name="parent"/>; the shop shows it by activating it.</summary>
    public static GoldPackPopup GoldPackPopup(RectTransform parent)
    {
        var root = parent.Group("GoldPackPopup");
        var dim = root.Dim().Named("BackgroundButton");
        var table = root.Panel().Size(1040, 590).Named("Table");
        table.Ribbon(T("Gold Bars"), Tone.Reward).Size(980, 160).Top(-70);
        var close = table.CloseButton().TopRight(-8, -108).Named("CloseButton");
        var grid = table.Grid(3, 310, 370, 20).Fill(20, 150, 20, 40);
        var template = Resources.Require<Template>(StoreButtonPath);
        var buttons = Enumerable.Range(0, 3).Select(_ => template.Instantiate(grid.SceneObject).Require<StoreButton>()).ToList();
        var popup = root.Add<GoldPackPopup>(popup =>
        {
            (popup.CloseButton, popup.BackgroundButton, popup.Table) = (close, dim, table.Rect);
            foreach (var (button, product) in buttons.Zip(StoreManager.Instance.GetProductsByType(StoreType.GoldBars)))
            {
                popup.Buttons[button] = product;
            }
        });
        root.SceneObject.SetActive(false);
        return popup;
    }
}
