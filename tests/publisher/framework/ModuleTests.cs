/*
 * Exercises how a module or a service starts, fails, times out and shows itself on a debug page.
 * The tests drive the nested Sample module with its SampleConfig and SampleDebugger, and the
 * Vendor service, whose outcome a test can steer. A test launches a host first, registers the
 * configuration through Configure where it needs one, and then moves time on with host.Run.
 * Results are read from states, failure reasons, counters and the log.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Utilities;
using Valquor.Platform;
using static KorvantaGames.Ferrick.InitializationResult;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

public class ModuleTests
{
    [Theory]
    [InlineData(false, FailureReason.InvalidConfig)]
    [InlineData(true, FailureReason.Disabled)]
    public void AModuleWithoutAnEnabledConfigurationFailsForGood(bool hasConfig, FailureReason reason)
    {
        Launch();
        if (hasConfig)
        {
            Configure().Enabled = false;
        }

        var states = new List<InitializationResult>();
        // Subscribing reports the current state at once, which is why NotInitialized heads the
        // expected list.
        Sample.Instance.State.Subscribe((_, state) => states.Add(state));
        Sample.Instance.Initialize();
        // The repeated call must add no state; it leaves just the log line that is counted below.
        Sample.Instance.Initialize();

        Assert.Equal([NotInitialized, Initializing, FailedToInitialize], states);
        Assert.Equal((reason, 0), (Sample.Instance.FailureReason, Sample.Instance.Starts));
        Assert.Equal(1, Logged("Sample: Initialization already started or done!"));
    }

    [Fact]
    public void AnOfflineStartIsMadeUpForOnceWhenTheNetworkReturns()
    {
        Platform("online", false);
        var host = Launch();
        Configure();
        var heard = new List<string>();
        Sample.Instance.WhenReady(result => heard.Add($"{result} {Sample.Instance.FailureReason}"));
        Sample.Instance.WhenInitialized(() => heard.Add("late"));
        Sample.Instance.Initialize();

        Platform("online", true);
        host.Run(2.1f);
        Platform("network.carrier", true);
        host.Run(2.1f);

        // WhenReady hears the offline failure and is not called again for the late success, while
        // the WhenInitialized callback waits through the failure. Starts is 1 because the offline
        // attempt never reached Sample's own Initialize, and the second network change started
        // nothing.
        Assert.Equal(["FailedToInitialize NoInternet", "late"], heard);
        Assert.Equal((1, true), (Sample.Instance.Starts, Sample.Instance.LateInitialized));
        Assert.Equal((1, 1), (Logged("Sample: LateInitializing..."), Logged("Sample: Late Initialization completed in 0 seconds.")));
    }

    [Fact]
    public void ServicesShareOneDeadlineInRealTimeAndMayStillSucceedAfterIt()
    {
        var host = Launch();
        // With game time frozen, the deadline can pass only if it is measured in real time.
        Time.Scale = 0;
        var (first, second, patient, finished, late) = (new Vendor(), new Vendor(), new Vendor(aborts: false), new Vendor(), new Vendor());
        var sent = 0;
        first.WhenInitialized(() => sent++, "SendCustom");
        first.Initialize();
        host.Run(6);
        // These three join 6 seconds after the first vendor. At 9.9 seconds nothing has expired,
        // at 10.1 the deadline has, so the second vendor fails after about 4 seconds of its own.
        Array.ForEach([second, patient, finished], vendor => vendor.Initialize());
        finished.Succeed();
        host.Run(3.9f);
        Assert.Equal(Initializing, first.State.Value);

        host.Run(0.2f);
        // Starting after the shared deadline has passed fails at once, with no further host.Run.
        late.Initialize();
        Assert.All([first, second, late], vendor =>
            Assert.Equal((FailedToInitialize, FailureReason.Timeout), (vendor.State.Value, vendor.FailureReason)));
        // A vendor that does not abort keeps Initializing and merely records Timeout as its
        // reason.
        Assert.Equal((Initializing, FailureReason.Timeout), (patient.State.Value, patient.FailureReason));
        Assert.Equal((true, FailureReason.Unknown, 0), (finished.Ready, finished.FailureReason, sent));

        // Success after the timeout still counts: the callback held since the start now runs, and
        // its name appears in the log.
        first.Succeed();
        Assert.Equal((1, 1), (sent, Logged("SendCustom invoked after successful initialization")));
    }

    [Fact]
    public void AServiceThatThrowsWhileStartingFailsInsteadOfHanging()
    {
        var host = Launch();
        var vendor = new Vendor { Throws = true };
        vendor.Initialize();
        // Eleven seconds outlast the ten-second deadline, so the reason would read Timeout if the
        // exception had not already settled the result.
        host.Run(11);

        Assert.Equal((FailedToInitialize, FailureReason.ThirdParty), (vendor.State.Value, vendor.FailureReason));
    }

    [Fact]
    public void ARearmedContextFiresAtEachTimerForTheListenersItHoldsThen()
    {
        var host = Launch();
        var timeouts = TimeoutManager.Instance;
        var calls = 0;
        timeouts.CreateContext("Banner", 1);
        // The same name now has two timers, at 1 and 3 seconds. Count is registered twice but
        // called once at the first. After the reset at 2 seconds it listens again without an
        // immediate call, and the timer at 3 seconds brings the total to 2.
        timeouts.CreateContext("Banner", 3);
        timeouts.StartListeningForTimeout("Banner", Count);
        timeouts.StartListeningForTimeout("Banner", Count);
        host.Run(2);
        Assert.Equal(1, calls);

        timeouts.ResetTimeout("Banner");
        timeouts.StartListeningForTimeout("Banner", Count);
        Assert.Equal(1, calls);
        host.Run(2);
        Assert.Equal((2, true), (calls, timeouts.HasTimedOut("Banner")));

        void Count() => calls++;
    }

    [Fact]
    public void ADebugPageStartsCollapsedAndRefreshesWithoutDoublingItsRows()
    {
        var host = Launch();
        Configure();
        DebugConsole.Initialize();
        Sample.InitializeDebugger();
        host.Run(4.9f);
        Assert.Empty(Rows());

        host.Run(0.3f);
        string[] always = ["Enabled", "Ready", "State", "FailureReason", "Initialize", "InitializationDuration"];
        Assert.Equal([.. always, "ExpandOptions"], Rows().Select(row => row.Name));
        // Rows are looked up afresh for each press, and Single throws on a missing or doubled row.
        // The second ExpandOptions press therefore also proves that Refresh leaves the page
        // collapsed.
        Array.ForEach(["Initialize", "ExpandOptions", "Refresh", "ExpandOptions"], name => Rows().Single(row => row.Name == name).Press());
        Assert.Equal([.. always, "CollapseOptions", "Starts", "Refresh"], Rows().Select(row => row.Name));
        Assert.Equal("Initialized", Rows().Single(row => row.Name == "State").Text);

        static List<ConsoleRow> Rows() => [.. DebugConsole.Rows.Where(row => row.Category == nameof(Sample))];
    }

    /// <summary>
    /// The factory must be registered before Sample.Config is read. The caller may change the
    /// returned object, as the disabled case does, and the module sees that change.
    /// </summary>
    private static SampleConfig Configure()
    {
        Resources.Register("Config/SampleConfig", () => new SampleConfig());
        return Sample.Config;
    }

    private sealed class SampleConfig : ModuleConfig
    {
        public override bool Enabled { get; set; } = true;

        public override bool InternetRequired => true;
    }

    private sealed class Sample : Module<Sample, SampleConfig, SampleDebugger>
    {
        public int Starts { get; private set; }

        protected override ILog Logger => LogManager.GetLogger("Sample");

        protected override void Initialize(Action<InitializationResult> setResult)
        {
            Starts++;
            setResult(Initialized);
        }
    }

    private sealed class SampleDebugger : ModuleDebugger<SampleDebugger, Sample, SampleConfig>
    {
        protected override void InitializeOptionalParameters()
        {
            AddOptionalView("Starts", () => Module.Starts);
            AddOptionalButton("Refresh", RefreshOptionalContainer);
        }
    }

    private sealed class Vendor(bool aborts) : Service<Vendor, Sample, SampleConfig, SampleDebugger>
    {
        public Vendor()
            : this(aborts: true)
        {
        }

        public bool Throws { get; init; }

        protected override ILog Logger => LogManager.GetLogger("Sample-Vendor");

        /// <summary>
        /// Left empty so that the vendors stay apart from Sample and a test starts them itself.
        /// </summary>
        public override void RegisterToModule() { }

        public void Succeed()
        {
            StopTimeout();
            SetState(Initialized);
        }

        protected override void Initialize(Action<InitializationResult> setResult)
        {
            // The timeout is armed before the throw, and nothing here reports a result: a vendor
            // stays Initializing until Succeed, an exception or the deadline ends it.
            StartTimeout(TimeoutManager.InitializationContext, aborts);
            if (Throws)
            {
                throw new StandInException("vendor", "Start");
            }
        }
    }
}
