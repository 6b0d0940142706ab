/*
 * Keeps a list of visits to states, each a Playback, and reuses those that are done with.
 * TakeTransition picks at most one next state and Enter puts it on top. Advance moves the clock of
 * every visit in the list, but collects events and updates behaviours for the top one alone. Both
 * Enter and Advance drop the visits that no longer show. Events are queued on the animator, not
 * called here.
 */
namespace Valquor.Engine;

/// <summary>Runs one layer for one animator. States being left stay underneath the current one until it has faded in.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private const int MostPlaybacks = 6;

    private readonly Stack<Playback> _spare = [];
    private readonly Dictionary<AnimatorState, StateBehaviour[]> _behaviours = [];

    public AnimatorLayer Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    /// <summary>Oldest first; the last is the current state.</summary>
    public List<Playback> Playbacks { get; } = [];

    public Playback? Current => Playbacks.Count > 0 ? Playbacks[^1] : null;

    public void Enter(AnimatorState state, float fadeSeconds, float normalizedTime = 0)
    {
        if (Current is { } left)
        {
            // Comes before the new visit is added: Current still means the state being left, and a
            // fade of 0 would recycle its playback below.
            left.CollectOwedEvents(animator.PendingEvents);
            Notify(left, static (behaviour, animator, info) => behaviour.OnStateExit(animator, info));
        }

        var entered = _spare.Count > 0 ? _spare.Pop() : new Playback();
        entered.Begin(animator, state, normalizedTime, Current is null ? 0 : fadeSeconds);
        Playbacks.Add(entered);
        DropHiddenPlaybacks();
        Notify(entered, static (behaviour, animator, info) => behaviour.OnStateEnter(animator, info));
    }

    /// <summary>
    /// Takes at most one transition, for the oldest trigger that has one, so that triggers play in the order they were set.
    /// </summary>
    public void TakeTransition(List<string> triggers)
    {
        if (Current is not { } current || current.IsHeld)
        {
            return;
        }

        for (int i = 0; i < triggers.Count; i++)
        {
            // The state's own exits win over the layer's entries. A trigger that matches neither
            // stays in the list.
            if ((Find(current.State.Exits, triggers[i]) ?? Find(layer.Entries, triggers[i])) is { } triggered)
            {
                triggers.RemoveAt(i);
                Enter(triggered.State);
                return;
            }
        }

        foreach (var exit in current.State.Exits)
        {
            // An exit on a trigger has a null Flag, which equals neither true nor false, so this
            // loop passes it over.
            if (exit.Flag == animator.GetBool(exit.Parameter))
            {
                Enter(exit.State);
                return;
            }
        }

        if (current.HasPlayedOnce && current.State.Next is { } next)
        {
            Enter(next);
        }
    }

    public void Advance(float seconds)
    {
        foreach (var playback in Playbacks)
        {
            playback.Advance(animator, seconds);
        }

        DropHiddenPlaybacks();
        if (Current is { } current)
        {
            current.CollectEvents(animator.PendingEvents);
            Notify(current, static (behaviour, animator, info) => behaviour.OnStateUpdate(animator, info));
        }
    }

    private static Transition? Find(List<Transition> transitions, string trigger)
    {
        foreach (var transition in transitions)
        {
            if (transition.Flag is null && transition.Parameter == trigger)
            {
                return transition;
            }
        }

        return null;
    }

    private void Enter(string name)
    {
        var state = layer.Find(name) ?? throw new InvalidOperationException($"Layer \"{layer.Name}\" has no state \"{name}\".");
        // Before the animator has posed there is nothing to fade from, so the state starts at full
        // weight.
        Enter(state, animator.HasPosed ? state.Fade : 0);
    }

    private void DropHiddenPlaybacks()
    {
        // The newest visit at full weight hides those before it; failing that, the last six stay.
        // With seven still fading this is max(-1, 1) = 1, so the oldest goes. The current visit is
        // never dropped.
        int hidden = Math.Max(Playbacks.FindLastIndex(static playback => playback.Weight >= 1), Playbacks.Count - MostPlaybacks);
        for (; hidden > 0; hidden--)
        {
            _spare.Push(Playbacks[0]);
            Playbacks.RemoveAt(0);
        }
    }

    private void Notify(Playback playback, Action<StateBehaviour, Animator, StateInfo> call)
    {
        if (playback.State.Behaviours.Count == 0)
        {
            return;
        }

        if (!_behaviours.TryGetValue(playback.State, out var behaviours))
        {
            // Made at the first call and kept, so a later visit to the state meets the same
            // instances, with whatever they hold.
            _behaviours[playback.State] = behaviours = [.. playback.State.Behaviours.Select(static create => create())];
        }

        foreach (var behaviour in behaviours)
        {
            call(behaviour, animator, playback.Info);
        }
    }
}
