using System.Runtime.CompilerServices;

namespace Valquor.Game.Controller;

/// <summary>The scope: going in and out of it, the aim pose and its IK, and the cameras' shoulder side.</summary>
public partial class PlayerController
{
    /// <summary>Enters the scope: the aim pose, then the scope rig.</summary>
    public IEnumerator<Wait> FPSOpen()
    {
        Time.PhysicsStep = 0.02f;
        coverFirstShoot = false;
        fpsAnimation();
        ActivateFBIK();
        yield return Wait.Seconds(0.3f);
        characterControl?.SetActive(true);
        if (GunControl is { } gun && CurrentBullet is not null && gun.Bullets != CurrentBullet)
            gun.Bullets = CurrentBullet;
    }

    /// <summary>Animation event: the aim pose is reached.</summary>
    public void ShotAnimIsDone()
    {
        if (!this.Exists() || !Gate.AimPoseReached())
            return;
        Play.Cameras?.SetGameState(CameraManager.GameState.PlayerFPS, null, null, 0, false);
        var point = CurrentWeapon switch
        {
            0 => GunControl?.VuvazushotPoint,
            1 => GunControl?.PistolshotPoint,
            2 => GunControl?.shotPoint,
            _ => null,
        };
        if (point is not null && Play.Cameras?.AimIK is { } aim)
            aim.Pointer = point;
        fpsOpenTime = Time.Now;
    }

    public void ShotIsNotReady() => Gate.LowerAim();

    /// <summary>Animation event of the weapon swap: blends the pose to the weapon now in hand.</summary>
    public void ChangeCoverState() => coverAnimationRoutine = StartRoutine(AnimateValue(0.3f));

    /// <summary>Leaves the scope for the cover view.</summary>
    public void CoverOpen()
    {
        DeactivateFBIK();
        PlayAnimation(stopAnimString);
        Play.Cameras?.SetGameState(CameraManager.GameState.PlayerCover, null, null, 0, false);
        Gate.LowerAim();
    }

    /// <summary>The recoil shake of a shot.</summary>
    public void recoil()
    {
        // The body takes the kick too, on the animator's additive recoil layer.
        if (Character?.Animator is { } animator && animator.HasState("Fire"))
            animator.SetTrigger("Fire");
        if (vuvazuRecoilImpulseSource is not { } source)
            return;
        var vuvazu = CurrentWeapon == (int)CoverWeapon.Vuvazu;
        source.DefaultVelocity = vuvazu ? new Vector3(0, 1, 0) : new Vector3(0, 0.5f, -0.5f);
        source.Duration = vuvazu ? 0.9f : 0.4f;
        source.Generate(vuvazu ? 1 : 0.7f);
    }

    /// <summary>Resolves a random aim pose and places the cameras' shoulder side for it.</summary>
    public void SetAimString()
    {
        if (aimAnimString == "RandomAim")
            aimAnimString = Rng.Range(0, 2) == 0 ? "StandAim" : "CrouchAim";
        SetCamSide();
    }

    public void SetCamSide()
    {
        var fps = Follow(CameraManager.GameState.PlayerFPS);
        var cover = Follow(CameraManager.GameState.PlayerCover);
        var explosion = Follow(CameraManager.GameState.Explosion);
        if (Play.CrossHair is { } crossHair)
            crossHair.LocalPosition = Vector3.Zero;
        if (fps is not null)
            fps.ShoulderOffset = fps.ShoulderOffset with { Z = 0 };
        characterControl?.Transform.LocalPosition = scopeEyes.GetValueOrDefault(aimAnimString, scopeEye);

        // The scope looks from the aim itself, over the shoulder with the pistol, so only the cover camera is raised for a pose that
        // leans out of high cover; and a pose without a height of its own takes back the cover camera's authored one, rather than
        // keep whatever the previous stop set.
        if (cover is not null)
            cover.ArmLength = AuthoredArm(cover);

        void Sides(float side, float? arm, bool explosionToo = true)
        {
            foreach (var follow in explosionToo ? new[] { fps, cover, explosion } : [fps, cover])
                follow?.Side = side;
            if (arm is { } length)
                cover?.ArmLength = length;
        }

        var animator = Character?.Animator;
        switch (aimAnimString)
        {
            case "StandAim" or "CrouchAim" or "CrawlAim":
                Sides(0.5f, null);
                break;
            case "Valquor_EmergingLeft":
                Sides(0.23f, 1.65f);
                animator?.SetFloat("CoverPos", 0);
                break;
            case "Valquor_CrouchCoverShotLeft":
                Sides(0.23f, 1.65f);
                Play.CrossHair?.LocalPosition = new Vector3(0.05f, 0.003f, -1.03f);
                animator?.SetFloat("CoverPos", 0);
                break;
            case "Valquor_Stand_Emerging_Right":
                Sides(0.87f, 1.65f);
                animator?.SetFloat("CoverPos", 0);
                break;
            case "Valquor_CrouchCoverShotRight":
                Sides(0.7f, 1.65f);
                fps?.ShoulderOffset = fps.ShoulderOffset with { Z = 0.25f };
                Play.CrossHair?.LocalPosition = new Vector3(0.05f, 0.003f, -1.03f);
                animator?.SetFloat("CoverPos", 0);
                break;
            default:
                Sides(0.8f, 1.15f, explosionToo: false);
                break;
        }
    }

    /// <summary>The arm length that a camera was made with, before any stop changed it.</summary>
    private static float AuthoredArm(ThirdPersonFollow follow) =>
        AuthoredArms.GetValue(follow, static made => new StrongBox<float>(made.ArmLength)).Value;

    private static readonly ConditionalWeakTable<ThirdPersonFollow, StrongBox<float>> AuthoredArms = [];

    /// <summary>Plays the aim pose of the cover.</summary>
    public void fpsAnimation()
    {
        // The aim trigger is asked for anew at every scope press, so it must never be dropped as a repeat.
        if (_animationController is not null)
            _animationController.triggerState = "";
        _animationController?.AnyStateAnimControl(aimAnimString, aimAnimString, false);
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

    public void ResetIKWeight() => (ikWeight, iktimer) = (0, 0);

    /// <summary>Blends the pose between the vuvazu and the pistol.</summary>
    public IEnumerator<Wait> AnimateValue(float duration)
    {
        var animator = Character?.Animator;
        for (var elapsed = 0f; ; elapsed += Time.DeltaTime)
        {
            var v = Maths.Clamp01(elapsed / duration);
            animator?.SetFloat("Weapon", CurrentWeapon == (int)CoverWeapon.Pistol ? v : 1 - v);
            if (elapsed >= duration)
                break;
            yield return Wait.Frame;
        }

        Hud.ShowScopeButton(true);
    }

    public void StopAnimateRoutine()
    {
        coverAnimationRoutine?.Stop();
        coverAnimationRoutine = null;
    }

    /// <summary>The settings screen's name for <see cref="StopAnimateRoutine"/>.</summary>
    public void StopAnimateCoroutine() => StopAnimateRoutine();

    /// <summary>Out of the scope into the cover stance, after a rocket hit.</summary>
    public IEnumerator<Wait> OpenTpsShot(float time)
    {
        if (!Play.AliveEnemies().Any())
            yield break;
        yield return Wait.RealSeconds(time);
        if (playerState == PlayerState.Walk)
            yield break;
        yield return Wait.Seconds(time * 0.5f);
        Play.ScopeMain()?.LocalPosition = Vector3.Zero;
        PlayAnimation(aimAnimString switch
        {
            "StandAim" => "Stop",
            "CrouchAim" => "StopCrouch",
            _ => "StopProne",
        });
        characterControl?.SetActive(false);
        tpsCharacter?.SetActive(true);
    }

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

    private ThirdPersonFollow? Follow(CameraManager.GameState state) => Play.CameraOf(state)?.Body as ThirdPersonFollow;

    private void SetAimWeights(float aim, float lookAt)
    {
        if (Character?.Aim is { } aimSolver)
            aimSolver.Weight = aim;
        if (Character?.LookAt is { } lookSolver)
            lookSolver.Weight = lookAt;
    }
}
