/*
 * Checks the smaller pieces of the game's interface: the sliding switch, the shot distance line,
 * the daily countdown, the pictures, numbers and badges thrown on a hit, and the settings popup.
 * Tests of popups call Screens, which makes the text source, instantiates the layouts and
 * registers their view models. Tests of thrown items instantiate the whole interface root and find
 * its UiThrower. Most then act and run the host for a set time, because slides, flights and fades
 * advance with its frames, while the distance and countdown tests only compare returned values.
 */
using Valquor.Content;
using Valquor.Game.Managers;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Game.Tests.UI;

public class WidgetTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    private static void Screens(params string[] names)
    {
        // The text source is created before the layouts, so it already exists when the screens are
        // instantiated and initialized.
        new SceneObject("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
        foreach (var name in names)
            UIModule.Instance.viewModels.Add(Resources.Require<Template>(GameScreens.ScreenFolder + name).Instantiate().Require<ViewModel>());
        UIModule.Instance.InitializeModule();
    }

    [Fact]
    public void ASwitchAnnouncesItsNewStateOnceAtTheMiddleOfItsSlideAndIgnoresClicksMeanwhile()
    {
        Screens("MapSettingsViewModel");
        var toggle = UIModule.Get<MapSettingsViewModel>()!.view.AudioToggle;
        UIModule.Get<MapSettingsViewModel>()!.OpenImmediate();
        // Puts the switch in a known state before the handler is attached, so this call is not
        // among the announcements heard.
        toggle.Set(false);
        var heard = new List<bool>();
        toggle.StateChanged += heard.Add;

        toggle.OnClick();
        // Comes while the first slide runs and must be dropped. If it counted, the switch would
        // turn back or announce a second time, and the list would not be just one true.
        toggle.OnClick();
        _host.Step(3);
        Assert.Empty(heard);
        _host.Run(0.5f);
        Assert.Equal([true], heard);
        Assert.True(toggle.state);

        toggle.OnClick();
        // Set cuts short the slide towards off that the click has just begun. Without a frame in
        // between, the knob stands at the on position and true is announced again, although the
        // state was already true; the false of the interrupted slide is never heard.
        toggle.Set(true);
        Assert.Equal([true, true], heard);
        Assert.Equal(toggle.opened.LocalPosition, toggle.knob.LocalPosition);
    }

    [Fact]
    public void ASwitchStillAnnouncesItsStateWhenOneLongFrameCarriesItPastTheMiddle()
    {
        Screens("MapSettingsViewModel");
        var toggle = UIModule.Get<MapSettingsViewModel>()!.view.AudioToggle;
        UIModule.Get<MapSettingsViewModel>()!.OpenImmediate();
        toggle.Set(false);
        var heard = new List<bool>();
        toggle.StateChanged += heard.Add;
        // So short a slide can pass its middle and reach its end within one frame. The
        // announcement must depend on having passed the middle, not on a frame landing there.
        toggle.animationDuration = 0.01f;

        toggle.OnClick();
        _host.Step(2);
        Assert.Equal([true], heard);
        Assert.True(toggle.onKnob.ActiveSelf);
    }

    /// <summary>
    /// The line shows twice the distance passed in, in whole metres: 30.2 gives 60.4 and shows 60.
    /// The best value is stored as 60, so 30.1, which gives 60.2, still beats it and is green
    /// although it is shorter than the first shot. 20 gives 40 and is red.
    /// </summary>
    [Fact]
    public void TheShotDistanceCountsAsBestByTheUnroundedDistanceAndShowsWholeMetres()
    {
        var feedback = new SceneObject("Feedback").Add<DistanceGUIManager>();
        Assert.Equal(("Best Distance: 60 m.\n", Color.Green), feedback.DistanceLine(30.2f));
        Assert.Equal(("Best Distance: 60 m.\n", Color.Green), feedback.DistanceLine(30.1f));
        Assert.Equal(("40 m.\n", Color.Red), feedback.DistanceLine(20f));
        Assert.Equal(60f, Models.PlayerData.BestDistance);
    }

    [Fact]
    public void TheCountdownRunsToTheEndOfTheStoredDayAndThenOfTheNext()
    {
        var day = new DateTime(2026, 5, 4, 8, 0, 0);
        // A day ends at 23:59:59, so at 23:00 there are 59 minutes and 59 seconds left. At the
        // following midnight the stored day is over and the count runs to the end of the new one,
        // 23:59:59 away. The stored hour, eight in the morning, plays no part.
        Assert.Equal("00:59:59", CountDownManager.Remaining(day, day.Date.AddHours(23)));
        Assert.Equal("23:59:59", CountDownManager.Remaining(day, day.Date.AddDays(1)));

        // A local date is negative in its binary form; the stored text is read the same under any system language.
        var culture = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.GetCultureInfo("en-US").Clone();
        // GetCultureInfo returns a read-only culture, hence the clone. With this minus sign as the
        // culture's own, parsing by the current culture would not accept the ordinary hyphen that
        // the invariant text starts with.
        culture.NumberFormat.NegativeSign = "\u2212";
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
            var local = DateTime.SpecifyKind(day, DateTimeKind.Local);
            Assert.Equal(local, CountDownManager.StoredDay(local.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Assert.Null(CountDownManager.StoredDay("not a date"));
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is put
            // back even when an assertion fails.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheSecondHeadShotSoonAfterTheFirstIsADoubleKillAndAPictureGoesBackToThePoolStill()
    {
        var root = Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        _host.Step();
        var thrower = root.GetInChildren<UiThrower>(includeInactive: true)!;
        // Counts active pictures only, so those returned to the pool drop out of the number.
        var pictures = () => root.GetAllInChildren<ZarnikGame.TextThrow.ThrowableImage>().Count;

        thrower.ThrowHeadShot(Vector3.UnitY, 300, 1, false, false, 1.2f);
        Assert.Equal(1, pictures());
        _host.Run(1.5f);
        // Taken afresh, since the first picture may or may not still be flying after 1.5 seconds.
        // The second head shot adds two: its own picture and the one for the double kill.
        var before = pictures();
        thrower.ThrowHeadShot(Vector3.UnitY, 300, 1, false, false, 1.2f);
        Assert.Equal(before + 2, pictures());
        // Long enough for the pictures to vanish and for the double kill to lapse, so the next
        // head shot adds one picture again.
        _host.Run(3f);
        Assert.Equal(0, pictures());
        thrower.ThrowHeadShot(Vector3.UnitY, 300, 1, false, false, 1.2f);
        Assert.Equal(1, pictures());
        _host.Run(3f);

        thrower.ThrowUiImage(null, new Vector2(0.5f), Vector3.UnitY, 150, 1, fadeOut: true, duration: 1);
        _host.Run(1.1f);
        // Inactive pictures are included because the pooled ones are what matters: a tween still
        // running on one would go on changing it after its next throw.
        var reused = root.GetAllInChildren<ZarnikGame.TextThrow.ThrowableImage>(includeInactive: true);
        Assert.All(reused, image => Assert.False(Tween.IsTweening(image.Image)));
    }

    /// <summary>A kill throws the damage number and, a step later, a badge for each currency of its loot: none covers the number.</summary>
    [Fact]
    public void LootBadgesFlyClearOfTheDamageNumber()
    {
        var root = Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        _host.Step();
        var thrower = root.GetInChildren<UiThrower>(includeInactive: true)!;
        for (var kill = 0; kill < 12; kill++)
        {
            thrower.ThrowDamageText("45", new Color(1, 0.5f, 0, 1), 150, 1);
            // Single requires that exactly one number is active, which is why each round ends with
            // a run long enough for the previous number to disappear.
            var number = root.GetAllInChildren<ThrowableText>().Single().Text;
            _host.Step();
            thrower.ThrowLoot(Resources_Enum.WeaponPart, 2, 150, 1.2f);
            thrower.ThrowLoot(Resources_Enum.FighterBadge, 1, 150, 1.2f);
            // Follows the flight frame by frame, for at most 60 frames or until the number is
            // gone, as an overlap might last only a moment.
            for (var frame = 0; frame < 60 && number.IsActiveAndEnabled; frame++)
            {
                _host.Step();
                var text = number.Rect.ScreenRect;
                var scale = number.Transform.WorldMatrix.X.Length();
                // The label's rectangle need not match its letters, so the covered area is built
                // from the measured text size around the centre. The length of the world matrix's
                // X axis gives the current scale: a text 40 wide at scale 2 covers 80, starting 40
                // left of the centre.
                var inked = new Rect(text.Center - number.TextSize * scale / 2, number.TextSize * scale);
                foreach (var badge in root.GetAllInChildren<ThrowableLoot>())
                    Assert.False(inked.Overlaps(((RectTransform)badge.Transform).ScreenRect), $"Kill {kill}, frame {frame}: a badge at {((RectTransform)badge.Transform).ScreenRect} covers the number at {inked}.");
            }

            _host.Run(1.5f);
        }
    }

    /// <summary>
    /// 1.25 lies exactly between two steps and goes to 1.2, where rounding halves upwards would
    /// give 1.3; 1.26 and 0.44 simply go to the nearest step. The saved preference and the label
    /// must agree, and the label uses a point in any culture.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1.2f)]
    [InlineData(1.26f, 1.3f)]
    [InlineData(0.44f, 0.4f)]
    public void TheAimSensitivityKeepsOneDecimalWithHalvesToTheEvenDigit(float moved, float kept)
    {
        Screens("SettingsViewModel");
        var settings = UIModule.Get<SettingsViewModel>()!;
        settings.OnSensitivity(moved);
        Assert.Equal(kept, Preferences.GetFloat(SettingsViewModel.SensitivityKey), 3);
        Assert.Equal(kept.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), settings.view.SensitivityValue.Text);
    }

    /// <summary>
    /// OpenPopup(true) is the map's form of the popup, without restart and main menu;
    /// OpenPopup(false) is the form used in a level.
    /// </summary>
    [Fact]
    public void SettingsOfferRestartAndMapOnlyInALevelAndTheSoundChangesWhenThePopupHasClosed()
    {
        Screens("SettingsViewModel");
        var settings = UIModule.Get<SettingsViewModel>()!;
        settings.Model.OpenPopup(true);
        _host.Run(0.3f);
        Assert.False(settings.view.RestartButton.SceneObject.ActiveSelf);
        Assert.False(settings.view.MainMenuButton.SceneObject.ActiveSelf);

        settings.view.AudioToggle.OnClick();
        _host.Run(0.5f);
        // The switch has finished its slide, but the stored setting is still the old one. It is
        // written only when the popup has closed, and the next opening shows the switch in its new
        // state.
        Assert.True(Models.PlayerData.SoundEnabled);
        settings.Close(null);
        _host.Run(0.3f);
        Assert.False(Models.PlayerData.SoundEnabled);

        settings.Model.OpenPopup(false);
        _host.Run(0.3f);
        Assert.True(settings.view.RestartButton.SceneObject.ActiveSelf);
        Assert.False(settings.view.AudioToggle.state);
        settings.view.UnlimitedFPSToggle.OnClick();
        _host.Run(0.5f);
        // The frame rate, unlike the sound, takes effect while the popup is still open.
        Assert.Equal(240, App.TargetFrameRate);
        ScreenFaults.NoneOfTheScreens();
    }
}
