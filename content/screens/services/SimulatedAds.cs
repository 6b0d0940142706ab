/*
 * Builds the full-screen ads, the banner, the medium ad box and the mediation debugger, and
 * registers each as a template when content loads. The builders create empty controls and give the
 * screen component delegates to fill them, so the component decides when and the code here decides
 * how it looks. Three full-screen formats share one builder and differ only in their texts. Banner
 * and box share View, which handles choice, placement and clicks. Creatives are picked by number
 * through AdCreative.
 */
using Valquor.Platform;

namespace Valquor.Content;

/// <summary>How the simulated ad network's ads and its debugger look.</summary>
public static class SimulatedAds
{
    /// <summary>Over the game's screens, under anything that stands for another app.</summary>
    private const int ViewSortOrder = Overlay.SortOrder - 100;

    /// <summary>
    /// Takes the slogan's place when an ad is clicked or expanded, as the visible answer to the
    /// click.
    /// </summary>
    private const string NothingOpens = "It is made up, so nothing opens";

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        RegisterFullScreen("INTER", "InterstitialAd", seconds => $"You can close this in {seconds}", "Back to the game");
        RegisterFullScreen("REWARDED", "RewardedAd", seconds => $"Reward in {seconds}", "Reward earned!");
        RegisterFullScreen("APPOPEN", "AppOpenAd", seconds => $"Valquor continues in {seconds}", "Welcome back");
        Resources.Register(AdView.BannerPath, UiTemplate.Of("BannerAd", Banner));
        Resources.Register(AdView.MrecPath, UiTemplate.Of("MrecAd", Mrec));
        Resources.Register(MediationDebuggerScreen.TemplatePath, UiTemplate.Of("MediationDebugger", MediationDebugger));
    }

    /// <summary>
    /// The template's lambda captures the two texts, so one builder serves each format: with 5
    /// seconds left, REWARDED shows "Reward in 5" and at 0 "Reward earned!".
    /// </summary>
    private static void RegisterFullScreen(string format, string name, Func<int, string> waiting, string done) =>
        Resources.Register(FullScreenAdScreen.PathOf(format), UiTemplate.Of(name, root => FullScreen(root, waiting, done)));

    private static FullScreenAdScreen FullScreen(RectTransform root, Func<int, string> waiting, string done)
    {
        var screen = Canvas.AddTo(root, Overlay.SortOrder).Add<FullScreenAdScreen>();
        var backdrop = root.Backdrop();
        var rays = root.Rays(1300).At(0, 250).Tint(Color.White, 0.35f);
        var picture = root.Icon(null, 720).At(0, 250);
        var product = root.Headline("").Wide(50).At(0, -240).OneLine();
        var slogan = root.Text("", 50).Wide(50).At(0, -350).OneLine();
        // The message overwrites the slogan, and the next ShowAd call puts a slogan back.
        root.Button("LEARN MORE", Tone.Quiet, fontSize: 44).Named("LearnMore").Size(420, 120).At(0, -510).OnClick(() =>
        {
            slogan.Text = NothingOpens;
            screen.Click();
        });

        var header = root.Strip(160).Top();
        header.Tag("Simulated ad", Tone.Quiet, 300).Left(30);
        var placement = header.Caption("").Wide(350, 160).Aligned(Align.Left).OneLine();
        // Starts hidden, so the ad cannot be dismissed from the header until ShowCountdown passes
        // canClose as true.
        var close = header.CloseButton().Right(30).OnClick(screen.Dismiss).Hidden();

        var footer = root.Strip(250).Bottom();
        var countdown = footer.Text("", 54).Top(44);
        var progress = footer.Bar(Tone.Reward, width: 900).Bottom(50);

        screen.ShowAd = (number, tag) =>
        {
            var creative = AdCreative.Number(number);
            backdrop.Sprite = Shapes.Backdrop(creative.Tone.Bottom, creative.Tone.Edge);
            (picture.Sprite, product.Text, slogan.Text, placement.Text) = (Icons.Get(creative.Icon), creative.Name, creative.Slogan, tag);
        };
        // The text follows the seconds and the close button follows canClose. The two are
        // independent, so the caller may allow closing before or after the count ends.
        screen.ShowCountdown = (seconds, canClose) =>
        {
            countdown.Text = seconds > 0 ? waiting(seconds) : done;
            countdown.Color = seconds > 0 ? Color.White : Palette.Gold;
            close.SceneObject.SetActive(canClose);
        };
        // Besides the bar, this moves the picture and the rays, so they stand still unless it is
        // called again and again while the ad plays.
        screen.ShowProgress = played =>
        {
            progress.Value = played;
            // Real time times -12 degrees gives a full turn in 30 seconds. The angle is set
            // outright, not added up, so uneven calls cause no drift.
            rays.Rect.LocalRotation = Quaternion.Euler(0, 0, Time.RealTime * -12);
            // Swings the picture 4 degrees to either side, once in about 3.1 seconds, since the
            // sine runs at twice real time.
            picture.Rect.LocalRotation = Quaternion.Euler(0, 0, MathF.Sin(Time.RealTime * 2) * 4);
        };
        return screen;
    }

    private static AdView Banner(RectTransform root)
    {
        var strip = Canvas.AddTo(root, ViewSortOrder).Solid(Color.White).Clipped();
        var picture = strip.Icon(null, 80).Left(24);
        var product = strip.Caption("").Wide(124, 250).Top(6).Aligned(Align.Left).OneLine().Tint(Color.White);
        var slogan = strip.Caption("", TextSize.Smallest).Wide(124, 250).Bottom(8).Aligned(Align.Left).OneLine();
        strip.Caption("Simulated ad", TextSize.Smallest).Right(24).Width(220).Aligned(Align.Right).Tint(Palette.Soft, 0.6f);
        // The banner takes the caller's background colour and ignores the creative's tone; the box
        // below does the opposite.
        return View(root, strip, picture, product, slogan, (_, background) => strip.Color = background);
    }

    private static AdView Mrec(RectTransform root)
    {
        var card = Canvas.AddTo(root, ViewSortOrder).Panel();
        var picture = card.Icon(null, 270).Top(60);
        var product = card.Text("", 54).Wide(24).Bottom(90).OneLine();
        var slogan = card.Caption("", TextSize.Smallest).Wide(24).Bottom(44).OneLine().Tint(Color.White);
        card.Tag("Simulated ad", Tone.Quiet, 300).Top(-20);
        return View(root, card, picture, product, slogan, (creative, _) => card.Sprite = Shapes.Panel(creative.Tone.Edge));
    }

    /// <summary>
    /// Gives the banner and the box their common behaviour; paint is the one step in which they
    /// differ. The hotspot covers the whole frame, so a click anywhere on the ad counts.
    /// </summary>
    private static AdView View(RectTransform root, Image frame, Image picture, Label product, Label slogan, Action<AdCreative, Color> paint)
    {
        var view = root.Add<AdView>();
        // Shared by the two delegates: ShowAd replaces it and ShowExpanded reads it. Starting with
        // number 0 means there is a slogan to show even if ShowExpanded comes first.
        var creative = AdCreative.Number(0);
        frame.Hotspot().Named("Ad").OnClick(view.Click);
        view.ShowAd = (number, area, background) =>
        {
            creative = AdCreative.Number(number);
            // Position and size come from the area on each call; the builders give the frame no
            // size of their own.
            frame.Rect.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, area.Min, area.Size);
            (picture.Sprite, product.Text, slogan.Text) = (Icons.Get(creative.Icon), creative.Name, creative.Slogan);
            paint(creative, background);
        };
        // Collapsing restores the slogan of the creative shown last, not the text that stood there
        // before.
        view.ShowExpanded = expanded => slogan.Text = expanded ? NothingOpens : creative.Slogan;
        return view;
    }

    private static MediationDebuggerScreen MediationDebugger(RectTransform root)
    {
        var screen = Canvas.AddTo(root, Overlay.SortOrder).Add<MediationDebuggerScreen>();
        var popup = root.Popup("Simulated mediation", 1020, 1500, Tone.Navigate);
        var list = popup.Body.ScrollList(10, 0);
        popup.Close.Clicked += screen.Close;
        // Adds one line per name and value and removes none, so a second call would put its rows
        // below the first ones.
        screen.ShowRows = rows =>
        {
            foreach (var (name, value) in rows)
            {
                var row = list.Content.Box(0, 84).Well();
                row.Caption(name).Wide(24, 600).Aligned(Align.Left).OneLine();
                row.Caption(value, TextSize.Smallest).Wide(320, 24).Aligned(Align.Right).OneLine().Tint(Palette.Gold);
            }
        };
        return screen;
    }
}
