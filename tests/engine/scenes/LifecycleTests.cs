/*
 * Checks the life of scene objects and components: creation, activation, scene changes,
 * destruction, suspension, messages, pooling and templates. Tests act on objects, advance the
 * headless host by frames or seconds, then compare the Recorder log, which Take empties, or the
 * objects' state. Work that is put off, such as start callbacks and ordinary destruction, shows
 * only after a step, so the place of each Step call is part of what is tested.
 */
namespace Valquor.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test launches its own world.
    /// </summary>
    private readonly HeadlessHost _host = TestWorld.Launch();

    [Fact]
    public void Created_and_enabled_run_at_once_and_start_waits_for_an_active_frame()
    {
        var parent = new SceneObject("parent");
        Recorder.Named("a", parent);
        Assert.Equal("a.created a.enabled", Recorder.Take());

        // "a" has not had a frame yet, so switching off now also holds back its start. "b" is
        // added under an inactive parent and logs nothing at all, not even created.
        parent.SetActive(false);
        Recorder.Named("b", parent);
        _host.Step();
        Assert.Equal("a.disabled", Recorder.Take());

        parent.SetActive(true);
        Assert.Equal("a.enabled b.created b.enabled", Recorder.Take());
        // Start comes once, in the first active frame; the off and on that follow repeat disabled
        // and enabled but not start.
        _host.Step(2);
        parent.SetActive(false);
        parent.SetActive(true);
        _host.Step();
        Assert.Equal("a.start b.start a.disabled b.disabled a.enabled b.enabled", Recorder.Take());
    }

    [Fact]
    public void A_scene_holds_until_released_then_creates_everything_in_order_before_any_start()
    {
        Recorder.Named("old");
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        _host.Step();
        Recorder.Take();
        Scenes.Register("Next", scene =>
        {
            var (first, second) = (scene.Add("first"), scene.Add("second"));
            // Components are added to the second object first, yet the expected log has "first"
            // leading: callbacks follow the order of the objects, not of the Add calls.
            second.Add<Recorder>();
            first.Add<Recorder>();
        });

        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        _host.Step(5);
        // While activation is held, progress stops at 0.9 and nothing is logged, so the old scene
        // has not been touched even after five frames.
        Assert.Equal((0.9f, ""), (load.Progress, Recorder.Take()));

        load.AllowActivation = true;
        _host.Step();
        // One step does the whole change: the old scene goes, each new object is created and
        // enabled in turn, and starts come only after the last of them. "kept" survives because of
        // KeepAcrossScenes.
        Assert.Equal(
            "old.disabled old.destroyed first.created first.enabled second.created second.enabled first.start second.start",
            Recorder.Take());
        Assert.True(load.IsDone && kept.Exists());
    }

    [Fact]
    public void Destruction_waits_for_the_frame_end_or_the_delay()
    {
        var (soon, late, alone) = (Recorder.Named("soon"), Recorder.Named("late"), Recorder.Named("alone"));
        var child = soon.SceneObject.AddChild("child");
        soon.SceneObject.Destroy();
        late.SceneObject.Destroy(1f);
        alone.DestroyComponent();
        // Destroy only marks; both still exist until the frame ends.
        Assert.True(soon.Exists() && alone.Exists());

        _host.Step();
        Assert.False(soon.Exists() || child.Exists() || alone.Exists());
        // DestroyComponent takes the component alone, so its object stays.
        Assert.True(late.Exists() && alone.SceneObject.Exists());
        Assert.Null(alone.SceneObject.Get<Recorder>());
        _host.Run(1f);
        Assert.Null(Scenes.Find<Recorder>(includeInactive: true));
    }

    [Fact]
    public void Out_of_focus_only_background_objects_get_frames_and_game_time_stands()
    {
        var (gameFrames, serviceFrames, tweened) = (0, 0, 0f);
        Recorder.Named("game").EachFrame = () => gameFrames++;
        var service = Recorder.Named("service");
        service.EachFrame = () => serviceFrames++;
        service.SceneObject.RunsInBackground = true;
        // Unscaled frees the tween from the time scale, but not from suspension: its value is
        // still 0 after the ten frames.
        Tween.Value(0f, 1f, 0.1f, value => tweened = value).Unscaled();
        Recorder.Take();

        using (App.Suspend())
            _host.Step(10);
        // Time.Scale stays 1 while Time.Now stands at 0, so game time is held by something other
        // than the scale.
        Assert.Equal((0, 10, 0f, 0f, 1f), (gameFrames, serviceFrames, tweened, Time.Now, Time.Scale));
        // Focus is lost by all before any is paused. Only the background object starts, since
        // "game" gets no frame until the suspension ends.
        Assert.Equal("game.focusFalse service.focusFalse game.pauseTrue service.pauseTrue service.start", Recorder.Take());

        _host.Step();
        Assert.Equal(1, gameFrames);
        Recorder.Take();
        _host.Quit();
        Assert.EndsWith("service.pauseTrue game.quit service.quit", Recorder.Take());
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        var frames = 0;
        Recorder.Named("broken").EachFrame = () => throw new InvalidOperationException("boom");
        Recorder.Named("sound").EachFrame = () => frames++;
        _host.Step(2);
        Assert.Equal(2, frames);
        // Two frames give two faults: a component that throws is called again in the next frame,
        // and "sound" loses none of its own.
        Assert.Equal(2, Faults.Take().Count(fault => fault.Contains("boom")));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_only_when_asked()
    {
        var parent = new SceneObject("parent");
        parent.Transform.SetPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.Transform.LocalScale = new Vector3(2);
        var (kept, moved) = (new SceneObject("kept"), new SceneObject("moved"));
        kept.Transform.Position = moved.Transform.Position = Vector3.Forward;

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPose: false);
        // With the world pose kept, position and scale stay as they were, although the parent has
        // a scale of 2.
        Assert.True(Vector3.Distance(kept.Transform.Position, Vector3.Forward) < 1e-4f);
        Assert.Equal(Vector3.One, kept.Transform.WorldScale);
        // The old position is now read as local: forward turned by 90 degrees about Y points along
        // +X, scaled by 2 gives 2, and the parent's 10 makes 12.
        Assert.True(Vector3.Distance(moved.Transform.Position, new Vector3(12, 0, 0)) < 1e-4f);
        // "kept" is already a child of parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(kept));
    }

    [Fact]
    public void Messages_go_up_and_bind_only_to_an_exact_signature()
    {
        var leaf = Recorder.Named("top").SceneObject.AddChild("leaf");
        Recorder.Take();
        // C# would convert the int 2 to a float, but the message lookup does not; a missing
        // argument or an unknown name also gives false.
        Assert.False(leaf.SendUpwards("Ping") || leaf.SendUpwards("Ping", 2) || leaf.SendUpwards("Nobody"));
        Assert.True(leaf.SendUpwards("Ping", 2f));
        Assert.Equal("top.ping2", Recorder.Take());
    }

    [Fact]
    public void The_pool_reuses_instances_and_skips_destroyed_ones()
    {
        var template = new Template("spark", _ => { });
        var (first, second) = (InstancePool.Take(template), InstancePool.Take(template));
        InstancePool.Return(first);
        // The second return must not store the object twice, or the last Take below would hand out
        // "first" while it is still in use.
        InstancePool.Return(first);
        InstancePool.Return(second);
        second.DestroyNow();

        Assert.Same(first, InstancePool.Take(template));
        Assert.True(first.IsActive);
        Assert.NotSame(first, InstancePool.Take(template));
    }

    [Fact]
    public void A_template_by_address_arrives_later_and_a_missing_one_is_a_fault()
    {
        Resources.Register("Crate", new Template("crate", root => root.Add<Recorder>()));
        var (crate, absent) = (Resources.InstantiateAsync("Crate"), Resources.InstantiateAsync("Absent"));
        Assert.False(crate.IsDone);
        _host.Step();
        // A missing address also completes, with a null instance and one fault naming it, so a
        // caller waiting on IsDone does not hang.
        Assert.True(crate.Instance.Exists() && absent is { IsDone: true, Instance: null });
        Assert.Contains("Absent", Assert.Single(Faults.Take()));

        crate.Release();
        _host.Step();
        Assert.False(crate.Instance.Exists());
    }
}
