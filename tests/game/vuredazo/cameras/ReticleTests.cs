/*
 * Checks the aiming reticle's colours and recoil, and the rules by which AnimationController
 * passes on or drops requests. The reticle is assembled from bare images by a helper, then driven
 * through its public fields and methods. The animation tests build a small graph and model, and
 * judge the outcome by the clip events that were heard or by the state reached. A step after
 * building lets the components start before they are used.
 */
using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Cameras;

public class ReticleTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(frameRate: 60);

    private static AimReticle Reticle(bool shrinks)
    {
        var root = Canvas.Create("Reticle").SceneObject;
        Image Mark(string name) => RectTransform.Create(name, root).SceneObject.Add<Image>();
        return root.Add<AimReticle>(reticle =>
        {
            (reticle.Left, reticle.Right, reticle.Top, reticle.Bottom) = (Mark("L"), Mark("R"), Mark("T"), Mark("B"));
            (reticle.TLeft, reticle.TRight, reticle.BLeft, reticle.BRight) = (Mark("TL"), Mark("TR"), Mark("BL"), Mark("BR"));
            reticle.AimTargetReticle = Mark("Centre");
            (reticle.IsShrink, reticle.MaxRadius) = (shrinks, 30);
        });
    }

    /// <summary>
    /// Green marks an enemy, trap or chest, red an ally, yellow an explosive. The yellow is 235/255
    /// and 4/255 in its last two parts. The last row shows that without a target the focus is
    /// ignored and the marks turn white.
    /// </summary>
    [Theory]
    [InlineData(AimReticle.CrossFocusState.Enemy, true, 0, 1, 0)]
    [InlineData(AimReticle.CrossFocusState.Trap, true, 0, 1, 0)]
    [InlineData(AimReticle.CrossFocusState.MoneyChest, true, 0, 1, 0)]
    [InlineData(AimReticle.CrossFocusState.Ally, true, 1, 0, 0)]
    [InlineData(AimReticle.CrossFocusState.Explosion, true, 1, 0.92156863f, 0.015686275f)]
    [InlineData(AimReticle.CrossFocusState.Ally, false, 1, 1, 1)]
    public void TheMarksTakeTheColourOfWhatTheCrosshairRestsOn(AimReticle.CrossFocusState focus, bool onTarget, float r, float g, float b)
    {
        var reticle = Reticle(shrinks: true);
        _host.Step();
        reticle.crossHairFocus = focus;
        reticle.CrossHairControl(onTarget);
        Assert.All((Image?[])[reticle.AimTargetReticle, reticle.TLeft, reticle.TRight, reticle.BLeft, reticle.BRight],
            mark => Assert.Equal(new Color(r, g, b, 1), mark!.Color));
        // Colour goes to the centre and the corners only; the bar checked here stays white in
        // every row.
        Assert.Equal(Color.White, reticle.Left!.Color);
    }

    [Fact]
    public void AShotThrowsTheBarsOutToTheWidestAndTheyCloseAgain()
    {
        var reticle = Reticle(shrinks: true);
        _host.Step();
        reticle.Shot();
        var widest = 0f;
        // Twelve frames are 0.2 seconds at 60. The maximum is kept because the bars start closing
        // again, and the last frame alone could miss the peak.
        for (var frame = 0; frame < 12; frame++)
        {
            _host.Step();
            widest = MathF.Max(widest, reticle.Right!.Rect.AnchoredPosition.X);
        }

        // The peak equals the MaxRadius of 30 that the helper sets.
        Assert.Equal(30, widest, 0.01f);
        _host.Run(0.5f);
        Assert.Equal(0, reticle.Right!.Rect.AnchoredPosition.X, 0.5f);
        // Top and bottom move as mirror images, whatever distance from the centre is left.
        Assert.Equal(-reticle.Top!.Rect.AnchoredPosition.Y, reticle.Bottom!.Rect.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void WithoutShrinkingShotsLeaveTheBarsStill()
    {
        var reticle = Reticle(shrinks: false);
        _host.Step();
        reticle.Shot();
        _host.Run(0.2f);
        Assert.Equal(0, reticle.Right!.Rect.AnchoredPosition.X);
    }
}

public class AnimationControllerTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();

    [Fact]
    public void ARepeatedTriggerFiresOnceButReloadsAlwaysPass()
    {
        var graph = new AnimatorGraph();
        graph.Base.Add("Idle");
        foreach (var name in (string[])["Walk", "CoverReload", "Stop"])
        {
            // Each state reports its name 0.05 into a clip of 0.2 and then returns to Idle, so one
            // event stands for one trigger that got through.
            graph.Base.AddTriggered(name, new AnimationClip(name, 0.2f).Event(0.05f, "Heard", name)).Then("Idle");
        }

        var model = new SceneObject("Model");
        model.Add<Animator>(animator => animator.Graph = graph);
        var controller = model.Add<AnimationController>();
        var ear = model.Add<Ear>();
        _host.Step();
        // Six requests, five heard: the second Walk is dropped as a repeat, the second CoverReload
        // passes, and the final Walk passes because Stop came in between.
        foreach (var trigger in (string[])["Walk", "Walk", "CoverReload", "CoverReload", "Stop", "Walk"])
        {
            controller.AnyStateAnimControl(trigger, trigger, false);
            // Outlasts the clip, so the state is back in Idle before the next request and a
            // dropped repeat cannot be blamed on a clip still playing.
            _host.Run(0.4f);
        }

        Assert.Equal(["Walk", "CoverReload", "CoverReload", "Stop", "Walk"], ear.Clips);
        Assert.Same(controller, AnimationController.animationController);
    }

    private sealed class Ear : Component
    {
        public List<string> Clips { get; } = [];

        /// <summary>
        /// Called by the clip event through its name, so it must keep matching the "Heard" given to
        /// the graph above.
        /// </summary>
        private void Heard(string clip) => Clips.Add(clip);
    }

    [Fact]
    public void ARandomPairWithTheCurrentStateInItPlaysNothing()
    {
        var graph = new AnimatorGraph();
        foreach (var name in (string[])["A", "B", "C"])
        {
            graph.Base.Add(name);
        }

        var model = new SceneObject("Model");
        var animator = model.Add<Animator>(animator => animator.Graph = graph);
        var controller = model.Add<AnimationController>();
        _host.Step();
        controller.ChangeAnimStateString("A");
        // The current state A is one of the pair, so the request is dropped whichever of the two
        // chance would pick.
        controller.ChangeAnimStateStringRandom("B", "A");
        Assert.Equal("A", controller.currentState);
        controller.ChangeAnimStateStringRandom("B", "C");
        // The pick is random, so either name is right; the checks after it compare against the one
        // chosen.
        Assert.Contains(controller.currentState, (string[])["B", "C"]);
        Assert.Equal(controller.currentState, controller.triggerState);
        // The controller's own fields change at once, while the animator is read only after a
        // frame has passed.
        _host.Step();
        Assert.Equal(controller.currentState, animator.CurrentState().Name);
    }
}
