/*
 * Builds the profile editor inside the top bar, on a canvas of its own above ordinary popups. It
 * has two pages over one dimmed blocker: the profile with avatar and name, and the grid of
 * avatars. The offer table drives the grid, with AvatarButton making one cell for each offer. The
 * panel gets its references first, then the buttons are initialised, and last the pages, the
 * blocker and the root are hidden.
 */
using Valquor.Game;
using Valquor.Game.Leaderboard;

namespace Valquor.Content;

/// <summary>The profile editor over the top bar: the player's avatar and name, and the avatars to buy and choose.</summary>
public static partial class GameScreens
{
    /// <summary>The avatars in page order: the free one, gold prices, and 0 for an avatar that a video unlocks.</summary>
    private static readonly (int Price, bool Rewarded)[] _avatarOffers =
        [(0, false), (20, false), (35, false), (0, true), (50, false), (80, false), (0, true), (120, false)];

    private static LeaderboardProfileEditPanel BuildProfileEditor(RectTransform topBar)
    {
        var root = topBar.Group("ProfileEditPanel");
        Canvas.AddTo(root, Layer.Popup + 50);
        // Added before both pages, so it lies behind them.
        var blocker = root.Dim().Named("BackgroundBlocker");

        var page = root.Group("Content").Size(940, 1080);
        page.Panel().Fill();
        page.Ribbon(T("PROFILE"), Tone.Navigate).Top(-60);
        var close = page.CloseButton().TopRight(-20, -40).Named("CloseButton");
        var frame = page.Group("AvatarFrame").Size(320).Top(150);
        frame.Rounded(Palette.Well, 40).Fill();
        var avatar = frame.Picture(null).Fill(18).Named("Avatar");
        avatar.PreserveAspect = true;
        var change = page.Button(T("CHANGE AVATAR"), Tone.Navigate, fontSize: TextSize.Label).Size(560, 120).Top(500).Named("ChangeAvatarButton");
        var nameLabel = page.Caption(T("Your name"), TextSize.Caption).Tint(Palette.Soft).OneLine().Top(660).Named("Name");
        var input = page.TextField(T("Type a name"), "").Size(760, 120).Top(720).Named("InputField");
        // The limit comes from the panel class, so the field and the panel share one longest name.
        input.MaxLength = LeaderboardProfileEditPanel.LongestName;
        var save = page.Button(T("SAVE"), Tone.Go).Size(460, 140).Bottom(50).Named("SaveButton");

        var avatarsPage = root.Group("AvatarsPanel").Size(1000, 1300);
        avatarsPage.Panel().Fill();
        avatarsPage.Ribbon(T("AVATARS"), Tone.Navigate).Top(-60);
        var closeAvatars = avatarsPage.CloseButton().TopRight(-20, -40).Named("CloseButtonAvatars");
        // Three cells and two gaps need 3 × 290 + 2 × 24 = 918 units, and the page leaves 1000 -
        // 60 = 940. The top margin of 130 keeps the cells below the ribbon.
        var grid = avatarsPage.Grid(3, 290, 370, 24).Fill(30, 130, 30, 30);
        // One gold pack popup is made here and shared by the avatar buttons.
        var gold = StoreScreens.GoldPackPopup(root);

        // Filled in offer order and never removed from here, so counting the entries further down
        // gives the avatar's index: the third button gets index 2 and price 35. Reordering the
        // offers renumbers the avatars.
        var buttons = new Dictionary<AvatarBuyButton, int>();
        foreach (var (price, rewarded) in _avatarOffers)
        {
            var button = AvatarButton(grid.Box(290, 370, "Avatar"), rewarded, gold);
            buttons[button] = price;
        }

        // The panel sits on the root and receives controls that already exist, so it must come
        // after both pages and the grid.
        var panel = root.Add<LeaderboardProfileEditPanel>(editor =>
        {
            (editor.CloseButton, editor.CloseButtonAvatars, editor.BackgroundBlocker) = (close, closeAvatars, blocker);
            (editor.ChangeAvatarButton, editor.SaveButton, editor.Avatar, editor.Name, editor.InputField) = (change, save, avatar, nameLabel, input);
            (editor.Content, editor.AvatarsPanel, editor.Avatars) = (page.SceneObject, avatarsPage.SceneObject, buttons);
        });
        // The buttons draw themselves as they first show, once the texts and the purse are there.
        foreach (var ((button, price), index) in buttons.Select((pair, index) => (pair, index)))
            button.Init(index, price);
        // Root, blocker and pages are switched off separately, so opening the editor means showing
        // the root, the blocker and the page wanted.
        page.SceneObject.SetActive(false);
        avatarsPage.SceneObject.SetActive(false);
        blocker.SceneObject.SetActive(false);
        root.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds one cell with the parts for every state of an avatar; AvatarBuyButton receives them
    /// together with the offer's data.
    /// </summary>
    private static AvatarBuyButton AvatarButton(RectTransform cell, bool rewarded, GoldPackPopup gold)
    {
        // Drawn behind the well and 8 units larger on each side, so it shows as a gold rim.
        var border = cell.Rounded(Palette.Gold, 34).Fill(-8).Named("Border");
        cell.Rounded(Palette.Well, 30, 6).Fill();
        var icon = cell.Picture(null).Size(200).Top(16).Named("Icon");
        icon.PreserveAspect = true;
        var use = cell.Button(T("USE"), Tone.Go, fontSize: TextSize.Label).Size(270, 100).Bottom(14).Named("UseButton");
        // Buy and use share the same place and size, so one of them should show at a time. A video
        // offer has the video icon on its buy button.
        var buy = cell.Button(T("BUY"), Tone.Reward, rewarded ? "video" : null, TextSize.Label).Size(270, 100).Bottom(14).Named("BuyButton");
        var price = cell.Text("", TextSize.Label).OneLine().Height(60).Bottom(122).Named("PriceText");
        // Made for gold offers too; the Rewarded flag passed below tells the button which kind it
        // is.
        var video = cell.Icon("video", 64).TopRight(10, 10).Named("RewardedIcon");
        return cell.Add<AvatarBuyButton>(button =>
        {
            (button.Rewarded, button.BuyButton, button.UseButton, button.Icon) = (rewarded, buy, use, icon);
            (button.PriceText, button.Border, button.RewardedIcon, button.GoldPopup) = (price, border.SceneObject, video.SceneObject, gold);
        });
    }
}
