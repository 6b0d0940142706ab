/*
 * Covers the player's name and avatar, from the rules for typing and buying to the values kept for
 * the player. The constructor adds the text table and the resource manager to a host that runs
 * just the content. From there OpenEditor brings up the game's screens with the profile editor
 * open, while Button builds a single AvatarBuyButton by hand for the avatar tests. Those tests pay
 * with the gold in ResourcesManager and read the choice back from PlayerData.Avatar.
 */
using Valquor.Content;
using Valquor.Game.Leaderboard;
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Progression;

public sealed class ProfileEditorTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is there when the
    /// constructor creates its objects.
    /// </summary>
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    public ProfileEditorTests()
    {
        new SceneObject("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
        new SceneObject("Managers").Add<ResourcesManager>();
    }

    /// <summary>
    /// The cases mark the limits: 20 letters pass and 21 fail, three inner spaces pass and four
    /// fail, a trailing space passes and a leading one fails, and an empty name fails.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(" Ace", false)]
    [InlineData("a b c d e", false)]
    [InlineData("a b c d", true)]
    [InlineData("ABCDEFGHIJKLMNOPQRST", true)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTU", false)]
    [InlineData("Ace ", true)]
    public void ANameIsKeptOnlyWithinTheRules(string typed, bool kept) =>
        Assert.Equal(kept, LeaderboardProfileEditPanel.IsAcceptedName(typed));

    /// <summary>
    /// Controls, line breaks and invisible format characters are taken out as they are typed or pasted, and what is left goes by the
    /// name rules as it stands.
    /// </summary>
    [Fact]
    public void TheNameFieldTakesOutWhatHasNoPictureAsItIsTyped()
    {
        var editor = OpenEditor();
        // Typing goes to the focused field, so focus comes first, with a frame to take effect
        // before the first character.
        editor.InputField.Focus();
        _host.Step();
        _host.Type("A\u200Bc\u0007e");
        // Of this run the no-break space and the two letters stay; the joiner, tab, line breaks,
        // direction override and byte order mark go. Filtering to plain ASCII would wrongly lose
        // the letters.
        _host.Type("\u200D\u00A0\t\n\u2028\u202E\uFEFFİş");
        Assert.Equal("Ace\u00A0İş", editor.InputField.Text);
        Assert.Equal("Ace\u00A0İş", editor.InputField.Label.Text);

        _host.Type(" \u200B");
        editor.Save();
        Assert.Equal("Ace\u00A0İş ", Models.PlayerData.PlayerName);
        // Nothing is trimmed here: once the invisible character is gone the space comes first, and
        // the name then fails the rule against a leading space.
        Assert.Equal(" x", LeaderboardProfileEditPanel.VisibleLetters("\u200B x\r"));
        Assert.False(LeaderboardProfileEditPanel.IsAcceptedName(LeaderboardProfileEditPanel.VisibleLetters("\u200B x\r")));

        // A name stored with them before is read without them, and one of nothing else as a new player's.
        Preferences.SetString("PlayerName", "A\u200Bce\u202E");
        Assert.Equal("Ace", Models.PlayerData.PlayerName);
        Preferences.SetString("PlayerName", "\u200B\u200D");
        Assert.Equal("PLAYER", Models.PlayerData.PlayerName);
    }

    /// <summary>The game's screens, with the top bar's profile editor open.</summary>
    private LeaderboardProfileEditPanel OpenEditor()
    {
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        // The screens come from the template above, so it is instantiated before they are
        // initialized, and a frame passes before the top bar's view is used.
        UIManager.Instance.InitializeUi();
        _host.Step();
        var editor = UIModule.Get<TopBarViewModel>()!.view.ProfileEditPanel;
        editor.OpenContent();
        return editor;
    }

    /// <summary>One avatar button with its parts, outside any screen.</summary>
    private static AvatarBuyButton Button(int index, int price, bool rewarded = false)
    {
        var root = RectTransform.Create("Avatar");
        Button Part(string name) => RectTransform.Create(name, root.SceneObject).SceneObject.Add<Button>();
        var button = root.SceneObject.Add<AvatarBuyButton>(avatar =>
        {
            (avatar.BuyButton, avatar.UseButton, avatar.Rewarded) = (Part("Buy"), Part("Use"), rewarded);
            avatar.Icon = RectTransform.Create("Icon", root.SceneObject).SceneObject.Add<Image>();
            avatar.PriceText = RectTransform.Create("Price", root.SceneObject).SceneObject.Add<Label>();
            (avatar.Border, avatar.RewardedIcon) = (RectTransform.Create("Border", root.SceneObject).SceneObject, RectTransform.Create("Video", root.SceneObject).SceneObject);
        });
        // Index and price must be set first, because the text, its colour and the button shown are
        // drawn from them.
        button.Init(index, price);
        button.UpdateVisuals();
        return button;
    }

    [Fact]
    public void AGoldAvatarIsBoughtOnceTheGoldSufficesAndThenChosen()
    {
        _host.Step();
        var gold = () => ResourcesManager.Instance.ResourcesList[Resources_Enum.Gold];
        // The event adds to what is held, so the difference is raised to arrive at exactly 30: a
        // start of 5 would raise 25.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Gold, 30 - gold()));
        var dear = Button(3, 50);
        // The price is red because 50 is more than the 30 held; the purchase that follows must
        // leave both gold and ownership as they are.
        Assert.Equal(new Color(1, 0, 0, 1), dear.PriceText.Color);
        dear.Purchase();
        Assert.Equal((30, false), (gold(), dear.IsPurchased()));

        var cheap = Button(2, 20);
        Assert.True(cheap.BuyButton.SceneObject.ActiveSelf);
        cheap.Purchase();
        cheap.UpdateVisuals();
        // 30 less the price of 20 leaves 10, and the buy button then gives way to the use button.
        Assert.Equal((10, true), (gold(), cheap.IsPurchased()));
        Assert.False(cheap.BuyButton.SceneObject.ActiveSelf);
        Assert.True(cheap.UseButton.SceneObject.ActiveSelf);
        cheap.Use();
        Assert.Equal(2, Models.PlayerData.Avatar);
        // Avatar 3 was not bought, so using it must leave the choice at 2.
        dear.Use();
        Assert.Equal(2, Models.PlayerData.Avatar);
    }

    [Fact]
    public void TheFreeAvatarReadsDefaultInWhiteAndIsOwned()
    {
        // With another avatar in use, avatar 0 can count as owned only for being free, not for
        // being the current one.
        Models.PlayerData.Avatar = 4;
        var free = Button(0, 0);
        Assert.True(free.IsPurchased());
        Assert.Equal(("DEFAULT", Color.White), (free.PriceText.Text, free.PriceText.Color));
        Assert.False(free.BuyButton.SceneObject.ActiveSelf);
        Assert.True(free.UseButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheOpenEditorDimsTheWholeScreenBehindIt()
    {
        var editor = OpenEditor();
        _host.Step();
        // Measured on the screen and not within the panel, so a dim that only fills its own panel
        // fails the size check.
        var dim = editor.BackgroundBlocker.Rect.ScreenRect;
        Assert.True(editor.BackgroundBlocker.SceneObject.IsActive, "the dim is hidden");
        Assert.True(dim.Width >= 1125 && dim.Height >= 2000, $"the dim covers only {dim}");
        Assert.True(editor.BackgroundBlocker.Image!.Color.A > 0.5f);
    }
}
