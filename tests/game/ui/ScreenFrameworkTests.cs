namespace Valquor.Game.Tests.UI;

public class ScreenFrameworkTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(Content.ValquorApp.Definition.ContentOnly());

    private sealed class SampleView : AnimatedView
    {
    }

    private sealed class SampleModel
    {
    }

    /// <summary>
    /// Records each Bind and Unbind in call order, so a test can compare the whole sequence and
    /// notice a repeated or missing call.
    /// </summary>
    private sealed class SampleViewModel : ViewModel<SampleView, SampleModel>
    {
        public readonly List<string> Steps = [];

        public override void Bind() => Steps.Add("bind");

        public override void Unbind() => Steps.Add("unbind");
    }

    private sealed class OtherViewModel : ViewModel<SampleView, SampleModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    /// <summary>
    /// Throws on each Bind and counts Unbind calls, which shows whether a failed opening is still
    /// cleaned up.
    /// </summary>
    private sealed class BrokenViewModel : ViewModel<SampleView, SampleModel>
    {
        public int Unbound;

        public override void Bind() => throw new InvalidOperationException("The screen's content could not be filled.");

        public override void Unbind() => Unbound++;
    }

    /// <summary>A screen's view with its content and blocker, which no view model has started.</summary>
    private static SampleView BuildView()
    {
        var root = RectTransform.Create("Screen");
        var content = RectTransform.Create("Content", root.SceneObject);
        var screenBlocker = RectTransform.Create("Blocker", root.SceneObject).SceneObject;
        // The fields are set inside the Add callback, so they are handed over together with the
        // component and before any frame runs.
        return root.SceneObject.Add<SampleView>(view => (view.contentRoot, view.screenBlocker) = (content.SceneObject, screenBlocker));
    }

    /// <summary>
    /// The view model must be in the module's list before InitializeModule runs. The events are
    /// static and the handlers do not look at the model, so the list receives announcements from
    /// whichever screen raises them; subscribing after initialization keeps the set-up out of it.
    /// </summary>
    private static SampleViewModel MakeScreen(List<string>? events = null)
    {
        var view = BuildView();
        var viewModel = view.SceneObject.Add<SampleViewModel>(model => model.view = view);
        var module = UIModule.Instance;
        module.viewModels.Add(viewModel);
        module.InitializeModule();
        if (events != null)
        {
            ViewModel.Activated += model => events.Add("activated");
            ViewModel.Deactivated += model => events.Add("deactivated");
        }

        return viewModel;
    }

    /// <summary>A screen that nothing started would stand with buttons that nobody bound; one opened before its first frame stays.</summary>
    [Fact]
    public void AScreenThatWasNeverStartedIsHiddenBeforeItsFirstFrameAndAnOpenedOneShows()
    {
        // Neither view has a view model. The only difference between them is the Open call made
        // before the first step, so the result shows that the hiding applies to unopened views
        // alone.
        var (idle, opened) = (BuildView(), BuildView());
        opened.Open();
        _host.Step();
        Assert.Equal((false, true), (idle.contentRoot.ActiveSelf, opened.contentRoot.ActiveSelf));
    }

    /// <summary>
    /// A failing Bind reaches the caller of Open as an exception, yet the screen must not stay half
    /// open. After the frames have run it has been announced, unbound once, announced as gone and
    /// hidden.
    /// </summary>
    [Fact]
    public void AScreenWhoseContentCannotBeFilledGoesAgainOnceOpenedAndCanBeOpenedAgain()
    {
        var root = RectTransform.Create("Screen");
        var content = RectTransform.Create("Content", root.SceneObject);
        // Only the content root is set here, so this opening and closing also runs without a
        // screen blocker.
        var view = root.SceneObject.Add<SampleView>(view => view.contentRoot = content.SceneObject);
        var screen = root.SceneObject.Add<BrokenViewModel>(model => model.view = view);
        UIModule.Instance.viewModels.Add(screen);
        UIModule.Instance.InitializeModule();
        var events = new List<string>();
        ViewModel.Activated += _ => events.Add("activated");
        ViewModel.Deactivated += _ => events.Add("deactivated");

        Assert.Throws<InvalidOperationException>(() => screen.Open(null));
        _host.Run(0.6f);
        Assert.Equal(["activated", "deactivated"], events);
        Assert.Equal(1, screen.Unbound);
        Assert.False(content.SceneObject.ActiveSelf);
        Assert.True(view.CanOpen);
        // The same exception again proves that the second Open got as far as Bind. A refused Open
        // would return without throwing.
        Assert.Throws<InvalidOperationException>(() => screen.Open(null));
    }

    /// <summary>
    /// Follows one full cycle. Requests made during an animation are dropped together with their
    /// callbacks: neither "second open" nor "ignored close" is ever recorded.
    /// </summary>
    [Fact]
    public void OpeningAnnouncesThenBindsAndClosingUnbindsAndAnnouncesOnlyAfterItsAnimation()
    {
        var events = new List<string>();
        var screen = MakeScreen(events);
        screen.Steps.Clear();
        var callbacks = new List<string>();

        screen.Open(() => callbacks.Add("opened"));
        screen.Open(() => callbacks.Add("second open"));
        // No frame has run since Open, so the announcement, the binding and the blocker all happen
        // inside the call itself; only the callback waits for the animation.
        Assert.Equal(["activated"], events);
        Assert.Equal(["bind"], screen.Steps);
        Assert.True(screen.view.screenBlocker!.ActiveSelf);

        screen.Close(() => callbacks.Add("ignored close"));
        _host.Run(0.3f);
        Assert.Equal(["opened"], callbacks);
        Assert.False(screen.view.screenBlocker.ActiveSelf);
        Assert.Equal(Vector3.One, screen.view.contentRoot.Transform.LocalScale);

        screen.Close(() => callbacks.Add("closed"));
        // Close has been accepted, but the content stays bound while it is still visible.
        // Unbinding comes once the closing animation ends, during the next run.
        Assert.Equal(["bind"], screen.Steps);
        _host.Run(0.3f);
        Assert.Equal(["bind", "unbind"], screen.Steps);
        Assert.Equal(["activated", "deactivated"], events);
        Assert.Equal(["opened", "closed"], callbacks);
        Assert.False(screen.view.contentRoot.ActiveSelf);
    }

    [Fact]
    public void ImmediateOpeningAndClosingSkipTheAnimationAndAreRefusedWhileOneRuns()
    {
        var events = new List<string>();
        var screen = MakeScreen(events);
        screen.Steps.Clear();

        screen.OpenImmediate();
        Assert.Equal(["bind"], screen.Steps);
        Assert.True(screen.view.isOpened && screen.view.contentRoot.ActiveSelf);
        screen.CloseImmediate();
        Assert.Equal(["bind", "unbind"], screen.Steps);
        Assert.Equal(["activated", "deactivated"], events);

        // An animated opening is now under way. Both immediate calls are refused, so the steps
        // gain just the one "bind" of this Open and no further pair.
        screen.Open(null);
        screen.CloseImmediate();
        screen.OpenImmediate();
        Assert.True(screen.view.isOpeningOrClosing);
        Assert.Equal(["bind", "unbind", "bind"], screen.Steps);
    }

    /// <summary>
    /// With the time scale at zero, an animation on game time would never finish and the callback
    /// would not come within 0.3 seconds.
    /// </summary>
    [Fact]
    public void APopupAnimatesOnRealTimeWhileTheGameStandsStill()
    {
        var screen = MakeScreen();
        Time.Scale = 0;
        var opened = false;
        screen.Open(() => opened = true);
        _host.Run(0.3f);
        Assert.True(opened);
    }

    [Fact]
    public void AnOpenedCallbackIsKeptAndRunsAgainAtTheNextOpening()
    {
        var screen = MakeScreen();
        var runs = 0;
        screen.OpenImmediate();
        // The view is already open, so the callback runs at once and the count is 1. It also stays
        // registered, and the animated opening below raises the count to 2.
        screen.view.OnOpened(() => runs++);
        Assert.Equal(1, runs);
        screen.CloseImmediate();
        screen.view.Open();
        _host.Run(0.3f);
        Assert.Equal(2, runs);
    }

    /// <summary>
    /// SampleViewModel derives from the generic base asked for last, yet that request gives null: a
    /// lookup must name the concrete class, and an unregistered class gives null instead of an
    /// exception.
    /// </summary>
    [Fact]
    public void TheRegistryAnswersOnlyForTheExactType()
    {
        var screen = MakeScreen();
        Assert.Same(screen, UIModule.Get<SampleViewModel>());
        Assert.Null(UIModule.Get<OtherViewModel>());
        Assert.Null(UIModule.Get<ViewModel<SampleView, SampleModel>>());
    }

    [Fact]
    public void OpeningAScreenTwentyTimesLeavesNoTweenOrObjectBehind()
    {
        var screen = MakeScreen();
        // Counted after the set-up, so that only what the openings and closings add can change the
        // number.
        var objects = Scenes.FindAll<Component>(includeInactive: true).Count;
        for (var i = 0; i < 20; i++)
        {
            screen.Open(null);
            _host.Run(0.2f);
            screen.Close(null);
            _host.Run(0.2f);
        }

        Assert.Equal(0, Tween.ActiveCount);
        Assert.Equal(objects, Scenes.FindAll<Component>(includeInactive: true).Count);
        // The exact sequence also proves that 0.2 seconds is enough for each animation. Were one
        // still running, the next call would be refused and a step would be missing.
        Assert.Equal(Enumerable.Repeat(new[] { "bind", "unbind" }, 20).SelectMany(step => step), screen.Steps);
    }
}
