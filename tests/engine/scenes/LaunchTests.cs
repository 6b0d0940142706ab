namespace Valquor.Engine.Tests;

public class LaunchTests
{
    [Fact]
    public void Load_hooks_run_by_phase_around_the_first_scene_before_any_start()
    {
        Scenes.Register("First", scene => scene.Add("first").Add<Recorder>());
        var host = TestWorld.Launch(new AppDefinition { Assemblies = [typeof(App).Assembly, typeof(LaunchTests).Assembly], Scenes = ["First"] });
        Assert.Equal("hook.Earliest hook.BeforeFirstScene first.created first.enabled hook.AfterFirstScene", Recorder.Take());
        host.Step();
        Assert.Equal("first.start", Recorder.Take());
    }

    [Fact]
    public void An_additive_scene_joins_the_active_one_and_resources_are_made_once_per_path()
    {
        TestWorld.Launch();
        var before = Scenes.Active;
        Recorder.Named("kept");
        Scenes.Register("Extra", scene => scene.Add("extra").Add<Recorder>());
        var extra = Scenes.Load("Extra", additive: true);
        Assert.Equal((before, "kept.created kept.enabled extra.created extra.enabled"), (Scenes.Active, Recorder.Take()));
        Assert.Contains(extra, Scenes.Loaded);
        Scenes.Unload(extra);
        Assert.Equal("extra.disabled extra.destroyed", Recorder.Take());

        Resources.Register("Lists/Numbers", () => new List<int>());
        Resources.Require<List<int>>("Lists/Numbers").Add(7);
        Assert.Equal([7], Resources.Load<List<int>>("Lists/Numbers"));
        Assert.Null(Resources.Load<List<int>>("Lists/Absent"));
        Assert.Null(Resources.Load<string>("Lists/Numbers"));
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void After() => Note(LoadPhase.AfterFirstScene);

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Before() => Note(LoadPhase.BeforeFirstScene);

    [LoadHook(LoadPhase.Earliest)]
    private static void Earliest() => Note(LoadPhase.Earliest);

    private static void Note(LoadPhase phase) => Recorder.Write($"hook.{phase}");
}
