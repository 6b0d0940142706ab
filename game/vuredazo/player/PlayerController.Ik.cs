namespace Valquor.Game.Controller;

/// <summary>The model's inverse kinematics: the aim IK ramp after a press, and the full-body IK of the left hand.</summary>
public partial class PlayerController
{
    public float ikWeight = 1;
    public float ikduration = 1;
    public float iktimer;

    /// <summary>After <see cref="ResetIKWeight"/>, the aim IK rises to full over <see cref="ikduration"/>; a reload holds it.</summary>
    private void RampAimIk()
    {
        if (ikWeight < 1 && !Reloading)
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
    /// <summary>Animation event: the full-body IK holds the rifle, and lets the pistol go.</summary>
    public void fullbodyIK() => fullbodyIKNonAnim(true);

    public void fullbodyIKNonAnim(bool enable)
    {
        if (Character?.BipedIK is not { } ik)
            return;
        var vuvazu = CurrentWeapon == (int)CoverWeapon.Vuvazu;
        ik.Enabled = vuvazu;
        ik.Weight = enable && vuvazu ? 0.5f : 0;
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

    private bool UsesPistolBodyIk() =>
        _activeCharacterData?.CharacterType == Managers.CharacterUpgradeManager.CharacterTypes.Character8 && CurrentWeapon == (int)CoverWeapon.Pistol;

    private void SetAimWeights(float aim, float lookAt)
    {
        if (Character?.Aim is { } aimSolver)
            aimSolver.Weight = aim;
        if (Character?.LookAt is { } lookSolver)
            lookSolver.Weight = lookAt;
    }
}
