/*
 * Counts time in plays of the motion, not seconds: in a looping state, 2.25 is a quarter of the
 * way through the third play. Begin resets the visit, so one instance can serve many in turn.
 * Advance gathers the clips again, since parameters may have changed, then moves the fade and the
 * clock. Events are found by comparing the clock with the point up to which they were last raised.
 */
namespace Valquor.Engine;

/// <summary>One visit to a state: its clock, its fade and the clips it plays this frame.</summary>
internal sealed class Playback
{
    private const float SlowestStride = 0.5f;
    private const float FastestStride = 1.9f;

    private double _time;
    private double _eventsRaisedTo;
    private float _fadeSeconds;
    private float _faded;
    private float _length;
    private AnimationClip? _lead;

    public AnimatorState State { get; private set; } = null!;

    public List<WeightedClip> Clips { get; } = [];

    /// <summary>The share of one play that the last step covered.</summary>
    public float Stride { get; private set; }

    public bool HasPlayedOnce => _time >= 1;

    public bool IsHeld => State.HeldUntil > 0 && _time < State.HeldUntil;

    public float Phase => (float)(State.Loops ? _time - Math.Floor(_time) : Math.Clamp(_time, 0, 1));

    public float Weight => _faded * _faded * (3 - 2 * _faded);

    public StateInfo Info => new(State, (float)_time, _length);

    public void Begin(Animator animator, AnimatorState state, float normalizedTime, float fadeSeconds)
    {
        State = state;
        _time = normalizedTime;
        // Only events later than this mark are raised, so it starts a hair early to let through
        // one at the very start.
        _eventsRaisedTo = Math.BitDecrement(_time);
        _fadeSeconds = fadeSeconds;
        _faded = fadeSeconds > 0 ? 0 : 1;
        Stride = 0;
        // Sets the lead clip and length now, as Info and the owed events may be read before the
        // first Advance.
        Gather(animator);
    }

    public void Advance(Animator animator, float seconds)
    {
        Gather(animator);
        _faded = _fadeSeconds > 0 ? Math.Min(1, _faded + Math.Abs(seconds) / _fadeSeconds) : 1;
        float rate = State.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1;
        if (_lead is { GroundSpeed: > 0 } walk && animator.GroundSpeed > 0.05f)
        {
            rate *= Math.Clamp(animator.GroundSpeed / walk.GroundSpeed, SlowestStride, FastestStride);
        }

        // Without a lead clip one step counts as a whole play, so the state has then played once
        // and can go on to its next.
        double step = _lead is null ? 1 : seconds * rate / _length;
        // A state that does not loop covers only what is left: from 0.9, a step of 0.3 gives 0.1,
        // though the clock runs on to 1.2.
        Stride = (float)(State.Loops ? step : Math.Clamp(_time + step, 0, 1) - Math.Clamp(_time, 0, 1));
        _time += step;
    }

    /// <summary>Queues every event passed since the last call, over as many loops as that took.</summary>
    public void CollectEvents(Queue<ClipEvent> into)
    {
        if (_lead is { Events.Count: > 0 } clip)
        {
            int lastLoop = State.Loops ? (int)_time : 0;
            for (int loop = State.Loops ? Math.Max(0, (int)_eventsRaisedTo) : 0; loop <= lastLoop; loop++)
            {
                for (int i = 0; i < clip.Events.Count; i++)
                {
                    // When the clock goes from 0.9 to 2.1, an event halfway through the clip is
                    // raised once, at 1.5.
                    double at = loop + (double)(clip.Events[i].Seconds / clip.Length);
                    if (at > _eventsRaisedTo && at <= _time)
                    {
                        into.Enqueue(clip.Events[i]);
                    }
                }
            }
        }

        _eventsRaisedTo = Math.Max(_eventsRaisedTo, _time);
    }

    /// <summary>Queues the guaranteed events that leaving the state now would lose.</summary>
    public void CollectOwedEvents(Queue<ClipEvent> into)
    {
        for (int i = 0; i < _lead?.Events.Count; i++)
        {
            // The position lies within the first play, so a loop that has completed one owes
            // nothing.
            if (_lead.Events[i].Guaranteed && _lead.Events[i].Seconds / _lead.Length > _eventsRaisedTo)
            {
                into.Enqueue(_lead.Events[i]);
            }
        }
    }

    // Only the heaviest clip of a blend raises events, so that a footstep is not heard twice.
    private void Gather(Animator animator)
    {
        Clips.Clear();
        State.Motion?.Gather(animator, 1, Clips);
        _lead = null;
        _length = 0;
        float heaviest = 0;
        foreach (var (clip, weight) in Clips)
        {
            // The weighted mean: 1 second at 0.75 and 2 seconds at 0.25 make one play last 1.25
            // seconds.
            _length += clip.Length * weight;
            if (weight > heaviest)
            {
                (_lead, heaviest) = (clip, weight);
            }
        }
    }
}
