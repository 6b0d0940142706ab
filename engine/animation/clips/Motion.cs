namespace Valquor.Engine;

/// <summary>What an animator state plays: one clip, or a blend of several.</summary>
public abstract class Motion
{
    /// <summary>Every clip this motion can play, whatever the parameters say.</summary>
    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Adds the clips that play now, sharing <paramref name="weight"/> between them.</summary>
    internal abstract void Gather(Animator animator, float weight, List<WeightedClip> into);
}

internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
