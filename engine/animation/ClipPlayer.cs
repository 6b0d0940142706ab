namespace Valquor.Engine;

/// <summary>An animator for things that need no state machine: it plays its clips by name.</summary>
public sealed class ClipPlayer : Animator
{
    private const string Stopped = "";

    /// <summary>The clip that plays, or last played; null when stopped.</summary>
    public string? ClipName => CurrentState().State?.Motion is AnimationClip clip ? clip.Name : null;

    public void SetClips(params AnimationClip[] clips)
    {
        var graph = new AnimatorGraph();
        graph.Base.Add(Stopped).FadeIn(0);
        foreach (var clip in clips)
        {
            graph.Base.Add(clip.Name, clip).FadeIn(0);
        }

        Graph = graph;
    }

    public bool IsPlaying(string clip) =>
        CurrentState() is var state && state.IsName(clip) && (state.State!.Loops || state.NormalizedTime < 1);

    /// <summary>Plays a clip from its start, unless it is playing already.</summary>
    public void PlayClip(string clip, float fadeSeconds = 0)
    {
        if (!IsPlaying(clip))
        {
            CrossFade(clip, fadeSeconds, normalizedTime: 0);
        }
    }

    /// <summary>0 for a clip that is not the current one.</summary>
    public float NormalizedTime(string clip) => CurrentState().IsName(clip) ? CurrentState().NormalizedTime : 0;

    /// <summary>Returns to the pose the object had before any clip.</summary>
    public void Stop() => Play(Stopped);
}
