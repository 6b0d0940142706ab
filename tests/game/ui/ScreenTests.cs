/*
 * Checks the game's text lookup and several of its popups, built from their real layouts in a
 * world launched with content only. A popup test calls Texts first, then Screens to instantiate
 * and register the popup, fetches its view model from UIModule and drives it through clicks or
 * method calls. Frames are run in between, since opening and closing are animated. The text tests
 * need no screen and use the LocalizationManager or the content files directly.
 */
using Valquor.Content;
using Valquor.Game.Managers;
using Valquor.Game.Views;
using Valquor.Game.UI.BottomMenuBar;

namespace Valquor.Game.Tests.UI;

public class ScreenTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    /// <summary>Makes the named screens from their layouts and registers them.</summary>
    private static void Screens(params string[] names)
    {
        // All the named screens are registered before the single InitializeModule call at the end,
        // which works on the module's list. The layout's root must carry a view model, because
        // Require is asked for one there.
        var module = UIModule.Instance;
        foreach (var name in names)
        {
            var screen = Resources.Require<Template>(GameScreens.ScreenFolder + name).Instantiate();
            module.viewModels.Add(screen.Require<ViewModel>());
        }

        module.InitializeModule();
    }

    private static LocalizationManager Texts() => new SceneObject("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);

    /// <summary>
    /// Keys are found in either case, and the text returned keeps its own spelling: "LEVEL" gives
    /// "Level".
    /// </summary>
    [Fact]
    public void KeysMatchWithoutCaseAndAnUnknownKeyComesBackAsItIs()
    {
        var texts = Texts();
        Assert.Equal("CHAPTER", texts.GetLocalizationString("chapter"));
        Assert.Equal("Level", texts.GetLocalizationString("LEVEL"));
        Assert.True(texts.CheckLocalizationString("level"));
        Assert.Equal("NO SUCH KEY", texts.GetLocalizationString("NO SUCH KEY"));
        // Looking up an unknown key reports one fault, and taking the faults empties the list. The
        // empty list at the end therefore shows that neither the check nor the word-by-word lookup
        // reports anything, even for a missing word.
        Assert.Single(Faults.Take());
        Assert.False(texts.CheckLocalizationString("NO SUCH KEY"));
        // Each word is looked up by itself. "waldo" has no entry and comes back in capitals as its
        // key.
        Assert.Equal("CHAPTER WALDO", texts.GetLocalizationWordByWord("chapter waldo"));
        Assert.Empty(Faults.Take());
    }

    [Fact]
    public void TextsFollowTheSelectedLanguageAndAKeyMissingThereYieldsNothingButCallersShowTheKey()
    {
        var texts = Texts();
        Locale.Selected = new Locale("de");
        Assert.Equal("KAPITEL", texts.GetLocalizationString("CHAPTER"));
        // The key exists in English alone while German is selected. The plain lookup then gives
        // null, neither the English text nor the key, so a caller that shows the result directly
        // needs one of the two forms below, which fall back to the key.
        GameTexts.Table.Set(new Locale("en"), "ONLY_EN", "Only in English");
        Assert.Null(texts.GetLocalizationString("ONLY_EN"));
        Assert.Equal("ONLY_EN", texts.GetLocalizationStringOrKey("ONLY_EN"));
        Assert.Equal("ONLY_EN", texts.GetLocalizationWordByWord("only_en"));
    }

    [Fact]
    public void TheScreensSpeakEveryShippedLanguage()
    {
        // The layouts take their texts by the exact key, so each language has each key as English spells it.
        Dictionary<string, string> Texts(string code) => ContentFiles.In("texts").Where(path => path.StartsWith($"texts/{code}/", StringComparison.Ordinal))
            .SelectMany(path => System.Text.Json.JsonDocument.Parse(ContentFiles.ReadText(path)).RootElement.EnumerateObject())
            .GroupBy(entry => entry.Name).ToDictionary(group => group.Key, group => group.Last().Value.GetString() ?? "");
        // The local function merges all JSON files of one language into a dictionary that is
        // sensitive to case. A key found more than once keeps its last value, and a JSON null
        // becomes an empty text, which the blank check below rejects.
        var english = Texts("en");
        // Guards against an empty pass: if no files were found, the loop below would have no keys
        // to check and would succeed.
        Assert.True(english.Count > 300, $"only {english.Count} English texts were found");
        foreach (var code in new[] { "de", "tr" })
        {
            var texts = Texts(code);
            Assert.All(english.Keys, key => Assert.False(string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key)), $"{code}: {key}"));
        }
    }

    /// <summary>
    /// A click on the star at index i lights i + 1 stars, so index 2 gives 3 and a later click on
    /// index 1 goes back to 2. These low ratings leave the popup open with its follow-up text,
    /// while the fifth star closes it and runs CloseAction once.
    /// </summary>
    [Fact]
    public void RatingLightsTheStarsUpToItAndClearsTheRest()
    {
        Texts();
        Screens("RateUsViewModel");
        var rateUs = UIModule.Get<RateUsViewModel>()!;
        var closed = 0;
        rateUs.Model.CloseAction = () => closed++;
        rateUs.Open(null);
        _host.Run(0.3f);
        // A star counts as lit when its image is not fully transparent; the star objects
        // themselves are not switched on or off.
        var lit = () => rateUs.view.Stars.Count(star => star.Image!.Color.A > 0);

        rateUs.view.Stars[2].Click();
        Assert.Equal(3, lit());
        rateUs.view.Stars[1].Click();
        Assert.Equal(2, lit());
        Assert.True(rateUs.view.isOpened);
        Assert.True(rateUs.view.AfterEvaluationText.SceneObject.ActiveSelf);

        rateUs.view.Stars[4].Click();
        _host.Run(0.3f);
        Assert.False(rateUs.view.isOpened);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheResourcesPopupListsTheCurrenciesInOrderAndLeavesWithoutAskingToCloseAgain()
    {
        Texts();
        Screens("ResourcesViewModel");
        var resources = UIModule.Get<ResourcesViewModel>()!;
        var deactivations = 0;
        ViewModel.Deactivated += _ => deactivations++;
        // The amount is set before opening, and the row is found by the enum's value, so the order
        // of the rows must match the order of Resources_Enum.
        ResourcesManager.Instance.ResourcesList[Resources_Enum.Gold] = 25;
        resources.Open(null);
        _host.Run(0.3f);
        var rows = resources.view.Layout.SceneObject.Children;
        Assert.Equal(7, rows.Count);
        Assert.Equal("25", rows[(int)Resources_Enum.Gold].Children[0].Require<Label>().Text);

        resources.OpenMoneyExplainPopup();
        Assert.Equal("MONEY", resources.view.TitleText.Text);
        Assert.Equal("USAGE: UPGRADE WEAPON AND CHARACTER", resources.view.ResourceExplainText.Text);
        resources.OpenTicketExplainPopup();
        Assert.Equal(("TICKET", "USAGE: CONTINUE WITHOUT AD"), (resources.view.TitleText.Text, resources.view.ResourceExplainText.Text));
        Assert.True(resources.view.ResourceExplainObjectroot.ActiveSelf);
        // The popup is closed while an explanation is still showing. Frames run afterwards so that
        // a second, delayed closing would be counted too, and the explanation must be hidden for
        // the next opening.
        resources.CloseImmediate();
        _host.Run(0.3f);
        Assert.Equal(1, deactivations);
        Assert.False(resources.view.ResourceExplainObjectroot.ActiveSelf);
    }

    [Fact]
    public void TheRaceInvitationShowsOnlyItsOwnCloseAndNoneWhileTheMapHoldsItBack()
    {
        Texts();
        Screens("GloriousVuvazuViewModel");
        var race = UIModule.Get<GloriousVuvazuViewModel>()!;
        race.Open(null);
        _host.Run(0.5f);
        Assert.True(race.view.RaceStartPanel.IsActive);
        // Collects the controls a player could tap now whose name contains "Close", with that
        // capital, so a second close button left reachable under the panel would show up in the
        // list.
        var closes = () => UiQuery.Controls().Where(control => control.Reachable && control.Name.Contains("Close", StringComparison.Ordinal))
            .Select(control => control.Name).ToList();
        Assert.Equal(["RaceStartPanelCloseButton"], closes());

        // What the map does with its first invitation: the close comes back a moment later.
        race.view.RaceStartPanelCloseButton.SceneObject.SetActive(false);
        _host.Step();
        Assert.Empty(closes());
        // Opening this screen may raise faults elsewhere; the test fails only for those whose
        // trace passes through the screens' own code.
        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void ASurveyBoxTicksAndUnticksWithEachClickOnlyWhileItIsShown()
    {
        var root = RectTransform.Create("Choice", null);
        var button = RectTransform.Create("Box", root.SceneObject).SceneObject.Add<Button>();
        var tick = RectTransform.Create("Tick", button.SceneObject).SceneObject;
        tick.SetActive(false);
        root.SceneObject.Add<SurveyBox>(box => (box.selectionButton, box.selectedImage) = (button, tick));

        var shown = new List<bool>();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            button.Click();
            shown.Add(tick.ActiveSelf);
        }

        // The third click left the tick on. After hiding and showing the box, one click must turn
        // it off; a handler added a second time would toggle twice and leave it on.
        root.SceneObject.SetActive(false);
        root.SceneObject.SetActive(true);
        button.Click();
        shown.Add(tick.ActiveSelf);
        // With the component disabled the button still takes the click, but the tick stays as it
        // was.
        root.SceneObject.Get<SurveyBox>()!.Enabled = false;
        button.Click();
        shown.Add(tick.ActiveSelf);
        Assert.Equal([true, false, true, false, false], shown);
    }

    [Fact]
    public void ANotificationWithoutButtonTextSaysClose()
    {
        Texts();
        Screens("NotificationViewModel");
        var notice = UIModule.Get<NotificationViewModel>()!;
        notice.ShowNotification("RESTORE", "Done", "");
        // Checked before any frame runs, so ShowNotification itself has to fill in the label.
        Assert.Equal("CLOSE", notice.view.OkButtonText.Text);
        _host.Run(0.3f);
        notice.view.OkButton.Click();
        _host.Run(0.3f);
        Assert.False(notice.view.isOpened);
    }
}
