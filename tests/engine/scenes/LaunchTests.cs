/*
 * Checks what happens at launch: load hooks run by phase around the first scene, an additive scene
 * joins the active one, and resources are built once per path. The three hooks at the foot of the
 * test class write to the shared Recorder log through Note, so hooks and component callbacks
 * appear in one sequence. Each Take returns what was logged since the last one, so the order of
 * the Take calls matters. Ordered holds only silent hooks, there to be found and sorted.
 */
using System.Reflection;

namespace Valquor.Engine.Tests;

public class LaunchTests
{
    [Fact]
    public void Load_hooks_run_by_phase_around_the_first_scene_before_any_start()
    {
        Scenes.Register("First", scene => scene.Add("first").Add<Recorder>());
        var host = TestWorld.Launch(new AppDefinition { Assemblies = [typeof(App).Assembly, typeof(LaunchTests).Assembly], Scenes = ["First"] });
        // Content hooks run nothing that logs, so only the three noting phases show here. The
        // object's start is missing because it waits for the first Step.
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
        // Active is still the scene from before, and "kept" logs no disabled or destroyed: an
        // additive load leaves what is there alone.
        Assert.Equal((before, "kept.created kept.enabled extra.created extra.enabled"), (Scenes.Active, Recorder.Take()));
        Assert.Contains(extra, Scenes.Loaded);
        Scenes.Unload(extra);
        Assert.Equal("extra.disabled extra.destroyed", Recorder.Take());

        Resources.Register("Lists/Numbers", () => new List<int>());
        Resources.Require<List<int>>("Lists/Numbers").Add(7);
        // The 7 is seen only if Load returns the list that Require made; a second run of the
        // factory would give an empty one.
        Assert.Equal([7], Resources.Load<List<int>>("Lists/Numbers"));
        Assert.Null(Resources.Load<List<int>>("Lists/Absent"));
        // A path registered with another type gives null, just like an unknown path, and does not
        // throw.
        Assert.Null(Resources.Load<string>("Lists/Numbers"));
    }

    [Fact]
    public void Load_hooks_are_found_in_the_metadata_as_a_search_of_every_type_finds_them_and_in_the_same_order()
    {
        Assembly[] assemblies = [typeof(App).Assembly, typeof(LaunchTests).Assembly];
        // Flattens the lookup without sorting, so the comparison covers the order of the phases as
        // well as the order of hooks within each.
        static List<string> Names(ILookup<LoadPhase, Action> hooks) =>
            [.. hooks.SelectMany(phase => phase.Select(hook => $"{phase.Key} {hook.Method.DeclaringType!.FullName}.{hook.Method.Name}"))];

        var found = Names(LoadHookAttribute.FindAll(assemblies));
        Assert.Equal(Names(LoadHookAttribute.FindAllByReflection(assemblies)), found);
        // Orders -3, 1, 5, 5, 5. Of the three at 5, the two in Ordered come before the one in
        // Ordered+Inner, and ThirdAsWritten precedes Third because it is declared first, though by
        // name it would come second. Moving these methods changes the expected list.
        Assert.Equal(
            [
                "Content Valquor.Engine.Tests.LaunchTests+Ordered.First", "Content Valquor.Engine.Tests.LaunchTests+Ordered.Second",
                "Content Valquor.Engine.Tests.LaunchTests+Ordered.ThirdAsWritten", "Content Valquor.Engine.Tests.LaunchTests+Ordered.Third",
                "Content Valquor.Engine.Tests.LaunchTests+Ordered+Inner.Last",
            ],
            found.Where(name => name.Contains("Ordered", StringComparison.Ordinal)));
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void After() => Note(LoadPhase.AfterFirstScene);

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Before() => Note(LoadPhase.BeforeFirstScene);

    [LoadHook(LoadPhase.Earliest)]
    private static void Earliest() => Note(LoadPhase.Earliest);

    private static void Note(LoadPhase phase) => Recorder.Write($"hook.{phase}");

    /// <summary>Hooks that do nothing, in an order that is not the order they are written in; ties go by type, then as written.</summary>
    private sealed class Ordered
    {
        [LoadHook(LoadPhase.Content, Order = 5)]
        public static void ThirdAsWritten()
        {
        }

        [LoadHook(LoadPhase.Content, Order = 5)]
        public static void Third()
        {
        }

        [LoadHook(LoadPhase.Content, Order = 1)]
        public static void Second()
        {
        }

        [LoadHook(LoadPhase.Content, Order = -3)]
        private static void First()
        {
        }

        /// <summary>Not static, so never run.</summary>
        [LoadHook(LoadPhase.Content)]
        public void Ignored()
        {
        }

        private static class Inner
        {
            [LoadHook(LoadPhase.Content, Order = 5)]
            public static void Last()
            {
            }
        }
    }
}
