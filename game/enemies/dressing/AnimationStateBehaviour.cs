namespace Valquor.Game;

/// <summary>
/// Sits on an animator state: sets root motion on entry and, on a blend of variants, picks a new random variant near the end of each
/// loop.
/// </summary>
public class AnimationStateBehaviour : StateBehaviour
{
    public bool isBlendTree;
    public bool isRootMotion;
    public int _stateCount = 1;
    public string stateFloatString = "IdleFloat";
    public int stateAnim;
    public float dampTime;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        animator.ApplyRootMotion = isRootMotion;
        dampTime = stateFloatString == "IdleFloat" ? 0.5f : 0.01f;
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (!isBlendTree)
            return;
        if (state.NormalizedTime % 1 > 0.98f)
            stateAnim = Rng.Range(0, Math.Max(_stateCount, 1));
        animator.SetFloat(stateFloatString, stateAnim, dampTime, Time.DeltaTime);
    }
}
