/*
 * Runs the whole start-up sequence and checks its order, its progress count and the release of the
 * game scene, with services that work, fail, stay silent or come back late. StartUpWorld.Begin
 * launches the sequence and leaves the clock to the test, while Complete also runs until the scene
 * is in and 12 steps are counted. Platform settings and ConfigAssets changes are made before the
 * launch unless a test changes conditions midway. The tests then read module states, the progress,
 * the log and the journal of service calls.
 */
using System.Globalization;
using KorvantaGames.AdmostBridge;
using KorvantaGames.DataUsageConsent;
using KorvantaGames.FacebookBridge;
using KorvantaGames.Ferrick;
using KorvantaGames.FirebaseBridge;
using KorvantaGames.GameUtilities.Managers;
using KorvantaGames.GameUtilities.Models;
using KorvantaGames.GravecModule;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule;
using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.QuillonModule;
using KorvantaGames.TavrinModule;
using KorvantaGames.VibrationModule;
using KorvantaGames.ZantheModule;
using Valquor.Content;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

public class StartUpTests
{
    /// <summary>
    /// A property, so the instances are asked for at each use, after the test has launched its
    /// world, and not once when the class loads.
    /// </summary>
    private static Initializable[] Modules =>
    [
        Haskett.Instance, Pellmar.Instance, Vibrator.Instance, PrivacyPolicy.Instance, DataUsageConsentManager.Instance,
        Tavrin.Instance, Zanthe.Instance, Gravec.Instance, Quillon.Instance, Ondrel.Instance,
    ];

    private static Initializable[] Bridges =>
        [KVGAdmostBridge.Instance, KVGFacebookBridge.Instance, KVGFirebaseBridge.Instance, EngineServicesBridge.Instance];

    [Fact]
    public void EverythingStartsAfterWhatItNeedsAndTheSceneIsReleasedOnce()
    {
        var host = StartUpWorld.Begin();
        var (history, progress, finished) = (new List<string>(), new List<float>(), 0);
        // Subscribed before time moves on, so the history catches the states that the modules pass
        // through.
        Array.ForEach(Modules, module => module.State.Subscribe((_, state) => history.Add($"{module.GetType().Name} {state}")));
        GameInitializeManager.Instance.InitializationProgressChanged += progress.Add;
        GameInitializeManager.Instance.InitializationFinished += () => finished++;
        (bool, bool, string?)? session = null;
        GameInitializeManager.Instance.WhenFirstSessionDecided((first, updated, previous) => session = (first, updated, previous));
        host.Run(6);

        // This check also carries the order check below: IndexOf gives -1 for a missing entry,
        // which would count as early, but a module that is Ready has its Initialized entry in the
        // history.
        Assert.All([.. Modules, .. Bridges], (Initializable each) => Assert.True(each.Ready, each.GetType().Name));
        (string First, string Then)[] order =
        [
            ("Haskett", "Pellmar"), ("PrivacyPolicy", "DataUsageConsentManager"), ("DataUsageConsentManager", "Tavrin"),
            ("DataUsageConsentManager", "Zanthe"), ("Zanthe", "Gravec"), ("Gravec", "Quillon"), ("Gravec", "Ondrel"), ("Tavrin", "Ondrel"),
        ];
        Assert.All(order, pair => Assert.True(history.IndexOf($"{pair.First} Initialized") < history.IndexOf($"{pair.Then} Initializing")));
        // The event passes on a fraction, the static property a count: the first of 12 steps
        // reports 1/12, and the property ends at 12.
        Assert.Equal((1 / 12f, 12), (progress[0], GameInitializeManager.InitializationProgress));
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((true, 1, 120, (true, false, null)), (StartUpWorld.IsReleased, finished, App.TargetFrameRate, session));
        Assert.False(DebugConsole.IsInitialized);
    }

    [Fact]
    public void AnOfflineStartReleasesTheSceneAndIsMadeUpForWithoutCountingTwice()
    {
        Platform("online", false);
        var host = StartUpWorld.Complete();
        // ToList fixes the set while the failures still read NoInternet; a lazy query would be
        // evaluated again after the network has returned.
        var offline = Modules.Concat(Bridges).Where(each => each.FailureReason == FailureReason.NoInternet).ToList();
        // The first argument is the smaller set: the bridges, Tavrin and Pellmar must be among the
        // offline failures, and other modules may be too.
        Assert.Superset(Bridges.Append(Tavrin.Instance).Append(Pellmar.Instance).ToHashSet(), offline.ToHashSet());

        Platform("online", true);
        host.Run(15);
        Assert.All(offline, each => Assert.True(each is { Ready: true, LateInitialized: true }, each.GetType().Name));
        // The late successes add nothing, because the failed attempts had already been counted as
        // steps.
        Assert.Equal(12, GameInitializeManager.InitializationProgress);
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("throw")]
    [InlineData("silent")]
    [InlineData("20")]
    public void NoMisbehavingServiceKeepsTheGameSceneOut(string plan)
    {
        string[] services =
        [
            "firebase", "crashlytics", "admost", "adjust", "facebook", "onlineServices", "billing", "web", "notifications", "vibrator",
            "advertisingId",
        ];
        // The static lambda cannot capture, so service and plan travel in one string such as
        // "firebase 20" and are split at the space; a service name must therefore contain none.
        Array.ForEach(services, service => FreshWorld.Run(
            static setting =>
            {
                var (service, plan) = (setting.Split(' ')[0], setting.Split(' ')[1]);
                // A plan that parses as a number is passed as a double and delays the answer by
                // that many seconds; other plans are passed on as words.
                Platform($"{service}.calls.*", double.TryParse(plan, CultureInfo.InvariantCulture, out var seconds) ? seconds : plan);
                Assert.True(StartUpWorld.Begin().RunUntil(() => StartUpWorld.IsReleased), $"{setting}\n{string.Join('\n', LogLines)}");
            },
            $"{service} {plan}"));
    }

    [Fact]
    public void AStoreAndAnAdNetworkThatDoNotAnswerFailTheirModulesAfterADeadlineAndTheGameOpensWithoutThem()
    {
        Platform("billing.calls.*", 30);
        Platform("applovin.calls.Initialize", "silent");
        var host = StartUpWorld.Begin();
        // The store would need 30 seconds and the ad network gives no answer, so reaching 12 steps
        // within 20 seconds shows that the deadlines closed both steps.
        Assert.True(host.RunUntil(() => StartUpWorld.IsReleased && GameInitializeManager.InitializationProgress >= 12, 20));
        Assert.Equal((FailureReason.Timeout, FailureReason.Timeout), (Pellmar.Instance.FailureReason, Ondrel.Instance.FailureReason));
        Assert.Equal(2, Logged("Initialization failed with reason: Timeout."));

        // A store that answers late after all is there for the rest of the run, and no step is counted twice.
        host.Run(25);
        Assert.True(Pellmar.Instance.Ready);
        Assert.Equal(12, GameInitializeManager.InitializationProgress);
    }

    [Fact]
    public void TheStartDeadlineLeavesTheStoresLaterAttemptOnceTheNetworkReturnsAlone()
    {
        Platform("online", false);
        var host = StartUpWorld.Begin();
        Assert.True(host.RunUntil(() => Pellmar.Instance.FailureReason == FailureReason.NoInternet, 10));

        // Back online a few seconds in, with a store that takes longer to answer than is left of the first attempt's deadline.
        host.Run(3);
        Platform("billing.calls.*", 9);
        Platform("online", true);
        Assert.True(host.RunUntil(() => Pellmar.Instance.Ready, 30));
        // The first attempt ended with NoInternet, so being ready now can only come from the late
        // attempt.
        Assert.True(Pellmar.Instance.LateInitialized);
        Assert.Equal(0, Logged("Pellmar: Late Initialization failed"));
        Assert.Equal(12, GameInitializeManager.InitializationProgress);
    }

    [Fact]
    public void TheSceneWaitsForAllStepsButOneCustomProcessesIncluded()
    {
        ConfigAssets.Amend<GameConfig>(config => config.CustomProcesses = ["Maps", "Music"]);
        ConfigAssets.Amend<QuillonConfig>(config => config.ManualNotificationPermissionRequest = true);
        var host = StartUpWorld.Begin();
        host.Run(20);
        GameInitializeManager.Instance.OnCustomProcessInitializationCompleted("Unknown");
        host.Run(1);
        // Two custom processes raise the total from 12 to 14. The unknown name counts for nothing,
        // and Quillon's step is counted although the manual setting leaves it NotInitialized, so
        // 12 are done and two are open.
        Assert.Equal((false, 12), (StartUpWorld.IsReleased, GameInitializeManager.InitializationProgress));
        Assert.Equal(
            (InitializationResult.NotInitialized, 1), (Quillon.Instance.State.Value, Logged("Status:\nMaps-Waiting\nMusic-Waiting")));

        GameInitializeManager.Instance.OnCustomProcessInitializationCompleted("Maps");
        GameInitializeManager.Instance.OnCustomProcessInitializationCompleted("Maps");
        host.Run(1);
        // Maps is reported twice but counted once, giving 13 of 14, and that is enough to release
        // the scene while Music is still waiting.
        Assert.Equal((true, 13), (StartUpWorld.IsReleased, GameInitializeManager.InitializationProgress));
    }

    [Fact]
    public void ATesterGetsTheConsoleWithAPageForEveryModule()
    {
        Platform("tester", true);
        Resources.Register("commit_hash", () => "0123456789abcdef");
        StartUpWorld.Complete().Run(6);

        Assert.True(GameInitializeManager.IsAdTestUser);
        // ToList takes a copy first, because pressing a row changes the rows that are being
        // walked.
        DebugConsole.Rows.Where(row => row.Name == "ExpandOptions").ToList().ForEach(row => row.Press());
        // Maps each page to its rows as "name=text". It is built after the pages are expanded, so
        // it holds the optional rows as well.
        var pages = DebugConsole.Rows.ToLookup(row => row.Category, row => $"{row.Name}={row.Text}");
        Assert.All(Modules, module => Assert.Contains("Ready=True", pages[module.GetType().Name]));
        Assert.Contains("Active Language=English", pages["Lumetra"]);
        Assert.Equal(["Commit=0123456789abcdef"], pages["Game Utilities"]);
    }

    [Fact]
    public void TheBridgesPassOnConsentAndTheAttributionId()
    {
        StartUpWorld.Complete().Run(1);

        var start = Assert.Single(Journal.Of("admost", "StartWithConfig")).Args.ToJsonString();
        Assert.All(["\"userConsent\":\"1\"", "\"subjectToGDPR\":\"0\""], member => Assert.Contains(member, start));
        // The whole list is compared, so an additional call or another order fails the test.
        Assert.Equal(["Init", "ActivateApp", "SetAdvertiserTrackingEnabled"], Journal.Of("facebook").Select(entry => entry.Call));
        // One id has to reach both places: the value given to the online services must also appear
        // in what Admost receives.
        var id = Assert.Single(Journal.Of("onlineServices", "SetExternalUserId")).Args["id"]!.ToString();
        Assert.Contains(id, Assert.Single(Journal.Of("admost", "SetAdjustUserId")).Args.ToJsonString());
    }

    [Fact]
    public void ABridgeSaysWhyItFailed()
    {
        ConfigAssets.Amend<AdmostConfig>(config => config.AndroidAppId = "");
        Array.ForEach(["facebook", "firebase", "onlineServices"], service => Platform($"{service}.calls.*", "fail"));
        StartUpWorld.Complete();

        // The expected reasons stand in the order of Bridges: Admost fails on its empty app id,
        // the other three on their failing services.
        Assert.Equal(
            [FailureReason.InvalidConfig, FailureReason.ThirdParty, FailureReason.ThirdParty, FailureReason.ThirdParty],
            Bridges.Select(bridge => bridge.FailureReason));
        // Crashlytics is set up as a service apart from firebase, so it still completes while the
        // Firebase bridge fails.
        Assert.Equal((1, 1), (Logged("Application ID is invalid!"), Logged("Crashlytics initialization completed.")));
    }
}
