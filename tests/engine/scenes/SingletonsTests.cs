/*
 * Checks the registry that holds one instance per type: how a component claims, replaces or loses
 * its place, how one is searched for or created, and how an answer is resolved once. Current reads
 * the entry, Claim respects a holder, and Replace overrides it. Once remembers the first answer,
 * including none, and also serves plain classes, which Make can construct. The last test calls
 * Once and Make from several threads together.
 */
namespace Valquor.Engine.Tests;

public class SingletonsTests
{
    [Fact]
    public void A_claim_holds_until_its_component_is_destroyed_and_a_replacement_takes_over_at_once()
    {
        Valquor.Testing.TestWorld.Launch();
        var first = new SceneObject("First").Add<Marker>();
        var second = new SceneObject("Second").Add<Marker>();
        Assert.True(Singletons.Claim(first));
        // A repeated claim by the holder succeeds; only another component is refused.
        Assert.True(Singletons.Claim(first));
        Assert.False(Singletons.Claim(second));
        Assert.Same(first, Singletons.Current<Marker>());

        // Destroying a component that lost its claim must not clear the holder's entry.
        second.SceneObject.DestroyNow();
        Assert.Same(first, Singletons.Current<Marker>());
        first.SceneObject.DestroyNow();
        Assert.Null(Singletons.Current<Marker>());

        var third = new SceneObject("Third").Add<Marker>();
        var fourth = new SceneObject("Fourth").Add<Marker>();
        Assert.True(Singletons.Claim(third));
        Singletons.Replace(fourth);
        Assert.Same(fourth, Singletons.Current<Marker>());
        // "third" no longer holds the place, so forgetting it has no effect on "fourth".
        Singletons.Forget(third);
        Assert.Same(fourth, Singletons.Current<Marker>());
        // Removing just the component frees the place; its object may live on.
        fourth.DestroyComponentNow();
        Assert.Null(Singletons.Current<Marker>());
    }

    [Fact]
    public void A_component_is_kept_under_the_type_it_was_registered_as()
    {
        Valquor.Testing.TestWorld.Launch();
        var special = new SceneObject("Special").Add<SpecialMarker>();
        // The type argument is the key, not the runtime type: the entry is found under Marker and
        // not under SpecialMarker.
        Singletons.Replace<Marker>(special);
        Assert.Same(special, Singletons.Current<Marker>());
        Assert.Null(Singletons.Current<SpecialMarker>());
    }

    [Fact]
    public void A_search_takes_the_first_active_component_and_a_made_one_is_known_to_its_own_callbacks()
    {
        Valquor.Testing.TestWorld.Launch();
        var hidden = new SceneObject("Hidden");
        hidden.Add<Marker>();
        hidden.SetActive(false);
        var shown = new SceneObject("Shown").Add<Marker>();
        new SceneObject("Later").Add<Marker>();
        // "Hidden" was made first but is inactive, so the search passes over it.
        Assert.Same(shown, Singletons.Find<Marker>());
        shown.SceneObject.DestroyNow();
        Assert.NotSame(shown, Singletons.Find<Marker>());

        // Find does not create: with none in the scenes it gives null.
        Assert.Null(Singletons.Find<SelfAware>());
        var made = Singletons.Create<SelfAware>("[SelfAware]");
        // SeenWhenCreated is set in OnCreated, so a match proves that Create registers the
        // component before its callbacks run.
        Assert.Equal(("[SelfAware]", made), (made.SceneObject.Name, made.SeenWhenCreated));
        Assert.Same(Scenes.Persistent, made.SceneObject.Scene);
        Assert.Same(made, Singletons.Find<SelfAware>());
    }

    [Fact]
    public void The_first_answer_is_kept_for_the_run_even_when_it_is_none()
    {
        Valquor.Testing.TestWorld.Launch();
        var asked = 0;
        Assert.Null(Singletons.Once<Marker>(() => { asked++; return null; }));
        // This resolver would give a marker, but the earlier null already counts as the answer, so
        // it does not run and asked stays at 1.
        Assert.Null(Singletons.Once<Marker>(() => { asked++; return new SceneObject("Late").Add<Marker>(); }));
        Assert.Equal(1, asked);

        // Asked again from inside its own resolution, it gives what has been registered so far.
        SelfAware? inner = null;
        var outer = Singletons.Once(() =>
        {
            var made = Singletons.Create<SelfAware>("Made");
            // Runs while the outer resolution is still open. Create has already registered the
            // component, so that one is returned and the throwing resolver is not called.
            inner = Singletons.Once<SelfAware>(() => throw new InvalidOperationException("resolved twice"));
            return made;
        });
        Assert.Same(outer, inner);
    }

    [Fact]
    public void Threads_that_ask_at_once_share_one_resolution_and_one_plain_object()
    {
        Valquor.Testing.TestWorld.Launch();
        var resolutions = 0;
        var answers = new (Plain?, Counted)[8];
        using var start = new ManualResetEventSlim();
        var threads = Enumerable.Range(0, answers.Length).Select(index => new Thread(() =>
        {
            // All eight threads wait at the gate, so that their calls overlap as far as possible.
            start.Wait();
            answers[index] = (Singletons.Once(() =>
            {
                Interlocked.Increment(ref resolutions);
                // Keeps the resolution open for 20 ms, giving the other threads time to arrive
                // while it is unfinished.
                Thread.Sleep(20);
                return new Plain();
            }), Singletons.Make<Counted>());
        })).ToList();
        threads.ForEach(thread => thread.Start());
        start.Set();
        // Joining ends all use of the gate before it is disposed, and lets the answers be read
        // without a lock; each thread writes only its own slot.
        threads.ForEach(thread => thread.Join());

        Assert.Equal(1, resolutions);
        Assert.Single(answers.Select(answer => answer.Item1).Distinct());
        Assert.Single(answers.Select(answer => answer.Item2).Distinct());
        Assert.Equal(1, Counted.Made);
    }

    private class Marker : Component;

    private sealed class SpecialMarker : Marker;

    private sealed class SelfAware : Component
    {
        public SelfAware? SeenWhenCreated { get; private set; }

        protected override void OnCreated() => SeenWhenCreated = Singletons.Current<SelfAware>();
    }

    private sealed class Plain;

    private sealed class Counted
    {
        public Counted()
        {
            // The count is static and not reset here, so the test's expected 1 holds only while
            // nothing else constructs a Counted. The sleep widens the window in which a second
            // construction could begin.
            Interlocked.Increment(ref _made);
            Thread.Sleep(20);
        }

        public static int Made => _made;

        private static int _made;
    }
}
