/*
 * Splits the weight it is given between the two motions either side of a float parameter, which it
 * reads afresh on each Gather.
 */
namespace Valquor.Engine;

/// <summary>Motions that stand at 0, 1, 2 ... of a float parameter. The two nearest play together, in step.</summary>
public sealed class MotionBlend(string parameter, params Motion[] motions) : Motion
{
    public override IEnumerable<AnimationClip> Clips => motions.SelectMany(motion => motion.Clips);

    internal override void Gather(Animator animator, float weight, List<WeightedClip> into)
    {
        float position = Math.Clamp(animator.GetFloat(parameter), 0, motions.Length - 1);
        // The margin lets 1.9995 count as motion 2 alone; 1.25 shares a weight of 1 as 0.75 to
        // motion 1 and 0.25 to motion 2.
        int lower = (int)(position + 0.001f);
        float share = position - lower;
        if (share < 0.001f)
        {
            motions[lower].Gather(animator, weight, into);
            return;
        }

        motions[lower].Gather(animator, weight * (1 - share), into);
        motions[lower + 1].Gather(animator, weight * share, into);
    }
}
