/*
 * Checks how singletons are found, created and destroyed, and what listeners of the asynchronous
 * kinds hear. The nested classes give each case its own singleton, and Plain and Behaviour share
 * FailThenSucceed to report two results in a row. Launch comes first in both tests, since the
 * scene objects live in the launched world.
 */
using KorvantaGames.Ferrick;
using static KorvantaGames.Ferrick.InitializationResult;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

public class SingletonTests
{
    [Fact]
    public void ASceneSingletonIsFoundOrMadeOrGoneForGood()
    {
        Launch();
        var placed = new SceneObject("Placed").Add<Manager<int>>();
        new SceneObject("Second").Add<Manager<int>>();
        // Of two placed components the first is taken, and it stays in its own scene; one that has
        // to be created goes to the persistent scene.
        Assert.Same(placed, Manager<int>.Instance);
        Assert.NotSame(Scenes.Persistent, placed.SceneObject.Scene);

        Assert.Same(Scenes.Persistent, SelfAware.Instance.SceneObject.Scene);
        Assert.Equal(("[SelfAware]", SelfAware.Instance), (SelfAware.Instance.SceneObject.Name, SelfAware.Instance.SeenWhenCreated));

        new SceneObject("Doomed").Add<Manager<bool>>().SceneObject.DestroyNow();
        Assert.Null(Manager<bool>.Instance);
        // Asking again still gives null, but the log line is written once.
        Assert.Null(Manager<bool>.Instance);
        Assert.Equal(1, Logged("has already destroyed, returning null."));
    }

    [Fact]
    public void ListenersOfAnAsynchronousSingletonHearOnlyItsFirstResult()
    {
        Launch();
        var heard = new List<string>();
        Plain.Instance.WhenReady(result => heard.Add($"plain {result}"));
        Plain.Instance.Initialize();
        Plain.Instance.WhenReady(result => heard.Add($"plain again {result}"));

        var behaviour = Behaviour.Instance;
        behaviour.WhenInitialized(() => heard.Add("too early"));
        behaviour.WhenFailedToInitialize(() => heard.Add("failed"));
        Assert.Equal((false, FailedToInitialize), (behaviour.IsReady, behaviour.State.Value));
        behaviour.Initialize();
        behaviour.WhenInitialized(() => heard.Add("recovered"));

        // A listener added to Plain after the result still gets the first one, the failure.
        // Behaviour already reads as failed before Initialize is called here; the listener from
        // that time stays silent, and one added after the call runs.
        Assert.Equal(["plain FailedToInitialize", "plain again FailedToInitialize", "failed", "recovered"], heard);
    }

    private static void FailThenSucceed(Action<InitializationResult> setResult)
    {
        setResult(FailedToInitialize);
        setResult(Initialized);
    }

    /// <summary>
    /// Each type argument is a separate singleton, so destroying Manager&lt;bool&gt; leaves
    /// Manager&lt;int&gt; untouched.
    /// </summary>
    private sealed class Manager<T> : SingletonBehaviour<Manager<T>>;

    private sealed class SelfAware : SingletonBehaviour<SelfAware>
    {
        public SelfAware? SeenWhenCreated { get; private set; }

        /// <summary>
        /// Reading Instance here must return the object being created and not make a second one.
        /// </summary>
        protected override void OnCreated() => SeenWhenCreated = Instance;
    }

    private sealed class Plain : AsyncSingleton<Plain>
    {
        protected override void Initialize(Action<InitializationResult> setResult) => FailThenSucceed(setResult);
    }

    private sealed class Behaviour : AsyncSingletonBehaviour<Behaviour>
    {
        protected override void Initialize(Action<InitializationResult> setResult) => FailThenSucceed(setResult);
    }
}
