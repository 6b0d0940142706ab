/*
 * Switches virtual cameras under a camera brain and checks which activation and blend-completion
 * events its two chained helpers raise, and when. The constructor builds the brain with a 0.5 s
 * default blend and has four relays write into one shared list, so a test can compare the order of
 * events as lines of text. Each test makes a switch by disabling the live camera and adding
 * another, then advances the host.
 */
using Valquor.Game._Game_Assets.Scripts;
using Valquor.Game.Elbrant;

namespace Valquor.Game.Tests.Cameras;

public class BrainHelperTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(frameRate: 50);
    private readonly CameraBrain _brain;
    private readonly List<string> _heard = [];

    public BrainHelperTests()
    {
        var main = new SceneObject("Main");
        main.Add<Camera>();
        _brain = main.Add<CameraBrain>(brain => brain.DefaultBlendTime = 0.5f);
        var helper = main.Add<CameraBrainHelper>(helper => helper.cameraBrain = _brain);
        SimplifiedVcamActivatedEvent Heard(string what)
        {
            var relay = new SimplifiedVcamActivatedEvent();
            // The very first activation has no camera to come from, so its event carries null and
            // is written as "none".
            relay.AddListener(camera => _heard.Add($"{what} {camera?.SceneObject.Name ?? "none"}"));
            return relay;
        }

        main.Add<SimplifiedCameraBrainHelper>(relay =>
        {
            (relay.cameraBrain, relay.cameraBrainHelper) = (_brain, helper);
            (relay.onCameraActivatedToEvent, relay.onCameraActivatedFromEvent) = (Heard("to"), Heard("from"));
            (relay.onCameraBlendToCompleteEvent, relay.onCameraBlendFromCompleteEvent) = (Heard("done to"), Heard("done from"));
        });
    }

    private static VirtualCamera Shot(string name) => new SceneObject(name).Add<VirtualCamera>();

    [Fact]
    public void TheFirstCameraIsACutAndLaterSwitchesReportTheirBlendOnceItEnds()
    {
        var first = Shot("First");
        _host.Step(3);
        Assert.Equal(["to First", "from none"], _heard);

        first.Enabled = false;
        Shot("Second");
        _host.Run(0.3f);
        // After 0.3 s the 0.5 s blend is still under way, so no completion is heard yet; the
        // further 0.5 s takes it past its end.
        Assert.Equal(["to First", "from none", "to Second", "from First"], _heard);
        _host.Run(0.5f);
        Assert.Equal(["to First", "from none", "to Second", "from First", "done to Second", "done from First"], _heard);
    }

    [Fact]
    public void TwoQuickSwitchesGiveOneCompletionWithTheLaterCameraLeft()
    {
        var first = Shot("First");
        _host.Step(3);
        first.Enabled = false;
        var second = Shot("Second");
        // Two frames at 50 a second are 0.04 s, so the third camera takes over while the blend to
        // the second has barely begun.
        _host.Step(2);
        second.Enabled = false;
        Shot("Third");
        _host.Run(1.5f);
        Assert.Equal(["done to Third", "done from Second"], _heard.Where(line => line.StartsWith("done")));
    }

    [Fact]
    public void BlendChecksStretchWithSlowMotion()
    {
        var first = Shot("First");
        _host.Step(3);
        Time.Scale = 0.1f;
        _brain.IgnoresTimeScale = true;
        first.Enabled = false;
        Shot("Second");

        // The blend runs in real time and is over within 0.5 s, but the check comes only after 0.1 s of game time.
        _host.Run(0.8f);
        // At a scale of 0.1, 0.8 s of running is 0.08 s of game time, just short of the check; the
        // next 0.5 s brings it to 0.13 s.
        Assert.DoesNotContain("done to Second", _heard);
        _host.Run(0.5f);
        Assert.Contains("done to Second", _heard);
    }
}
