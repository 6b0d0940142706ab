namespace Valquor.Game.Controller;

/// <summary>The names the rest of the game uses for the model's inverse kinematics, which are a component of their own (<see cref="Ik"/>).</summary>
public partial class PlayerController
{
    /// <summary>The aim IK ramp and the full-body IK of the left hand, on the player's object.</summary>
    public PlayerIk Ik => field ??= SceneObject.GetOrAdd<PlayerIk>();

#pragma warning disable IDE1006 // a published name, kept as it is
    public float ikWeight
    {
        get => Ik.ikWeight;
        set => Ik.ikWeight = value;
    }

    public float ikduration
    {
        get => Ik.ikduration;
        set => Ik.ikduration = value;
    }

    public float iktimer
    {
        get => Ik.iktimer;
        set => Ik.iktimer = value;
    }
#pragma warning restore IDE1006

    public void ActivateFBIK() => Ik.ActivateFBIK();

    public void DeactivateFBIK() => Ik.DeactivateFBIK();

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>Animation event: the full-body IK holds the rifle, and lets the pistol go.</summary>
    public void fullbodyIK() => Ik.fullbodyIKNonAnim(true);

    public void fullbodyIKNonAnim(bool enable) => Ik.fullbodyIKNonAnim(enable);
#pragma warning restore IDE1006

    public void ResetIKWeight() => Ik.ResetIKWeight();

    public IEnumerator<Wait> AnimateValueOverTime(float duration) => Ik.AnimateValueOverTime(duration);

    private void SetAimWeights(float aim, float lookAt) => Ik.SetAimWeights(aim, lookAt);
}
