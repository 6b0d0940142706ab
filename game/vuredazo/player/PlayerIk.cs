namespace Valquor.Game.Controller;

/// <summary>
/// The player model's inverse kinematics: the aim IK ramp after a press, and the full-body IK of the left hand. It reads of the player
/// only the model it stands on (<see cref="PlayerController.Character"/>), the weapon in hand and the chosen character.
/// </summary>
public sealed class PlayerIk : Component
{
    public float ikWeight = 1;
    public float ikduration = 1;
    public float iktimer;

    private PlayerController Player => field ??= Require<PlayerController>();

    private CharacterHolder? Character => Player.Character;

    private bool HoldsVuvazu => Player.CurrentWeapon == (int)CoverWeapon.Vuvazu;

    /// <summary>
    /// The frame's step: after <see cref="ResetIKWeight"/>, the aim IK rises to full over <see cref="ikduration"/>; a reload
    /// (<paramref name="held"/>) holds it.
    /// </summary>
    public void RampAimIk(bool held)
    {
        if (ikWeight < 1 && !held)
        {
            iktimer += Time.DeltaTime;
            ikWeight = Maths.Clamp01(iktimer / ikduration);
            SetAimWeights(ikWeight, 0);
        }
        else
        {
            ikWeight = 1;
        }
    }

    public void ActivateFBIK()
    {
        if (!UsesPistolBodyIk() || Character?.BipedIK is not { } ik)
            return;
        ik.Enabled = true;
        ik.Target = Character.pistolLeftHandTarget;
        ik.KillTweens();
        Tween.To(() => ik.Weight, value => ik.Weight = value, 1, 1).For(ik);
    }

    public void DeactivateFBIK()
    {
        if (!UsesPistolBodyIk() || Character?.BipedIK is not { } ik)
            return;
        ik.Enabled = false;
        ik.Target = Character.vuvazuLeftHandTarget;
        ik.KillTweens();
        Tween.To(() => ik.Weight, value => ik.Weight = value, 0, 1).For(ik);
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The full-body IK holds the rifle, and lets the pistol go.</summary>
    public void fullbodyIKNonAnim(bool enable)
    {
        if (Character?.BipedIK is not { } ik)
            return;
        ik.Enabled = HoldsVuvazu;
        ik.Weight = enable && HoldsVuvazu ? 0.5f : 0;
    }
#pragma warning restore IDE1006

    public void ResetIKWeight() => (ikWeight, iktimer) = (0, 0);

    public IEnumerator<Wait> AnimateValueOverTime(float duration)
    {
        var cameras = Play.Cameras;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            var value = Maths.Clamp01(elapsed / duration);
            cameras?.AimIK?.Weight = value;
            cameras?.LookAtIK?.Weight = 0;
            Log.Info(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
            yield return Wait.Frame;
        }

        cameras?.AimIK?.Weight = 1;
        Log.Info("1");
    }

    public void SetAimWeights(float aim, float lookAt)
    {
        if (Character?.Aim is { } aimSolver)
            aimSolver.Weight = aim;
        if (Character?.LookAt is { } lookSolver)
            lookSolver.Weight = lookAt;
    }

    private bool UsesPistolBodyIk() =>
        Player._activeCharacterData?.CharacterType == Managers.CharacterUpgradeManager.CharacterTypes.Character8
        && Player.CurrentWeapon == (int)CoverWeapon.Pistol;
}
