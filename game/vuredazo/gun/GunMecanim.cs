/*
 * Turns the weapon's shoot, bolt and reload steps into animator triggers. StartBolt, StartReload
 * and KeepReloading use the animator unchecked, so they need HasAction to be true; ShootAnimation
 * and OnReloaded do nothing without one. OnStart finds the animator and sets up the clip display.
 */
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The player's gun, timed by an animator with "Shoot", "Bolt" and "Reload" instead of legacy clips.</summary>
public class GunMecanim : Gun
{
    public Animator? animator;
    public Vector3 bulletRot;

    protected override bool HasAction => animator is not null;

    protected override bool CanReload => true;

    protected override void StartBolt()
    {
        animator!.SetTrigger("Bolt");
        if (FPSmotor is not null && Zooming)
            FPSmotor.stunY = 0.2f;
    }

    protected override void EndBolt() { }

    protected override void StartReload() => animator!.SetTrigger("Reload");

    /// <summary>
    /// Sends the trigger again until the current state is the one ReloadPose names, then gives true
    /// past 0.8 of its normalized time: at 0.5 the answer is still false.
    /// </summary>
    protected override bool KeepReloading()
    {
        var current = animator!.CurrentState();
        if (!current.IsName(ReloadPose))
            animator.SetTrigger("Reload");
        return current.IsName(ReloadPose) && current.NormalizedTime > 0.8f;
    }

    public override void ShootAnimation() => animator?.SetTrigger("Shoot");

    protected override void OnReloaded() => animator?.ResetTrigger("Reload");

    protected override void OnStart()
    {
        animator ??= Get<Animator>();
        Clip = Models.PlayerData.GunAmmo;
        Player?.gunClipControl = Clip;
        Clip = PlayClip;
        Player?.gunClipControl = PlayClip;
        Hud.ShowBullets(Clip);
        if (audiosource is not null)
            AudioManager.Instance.Register(audiosource);
        Hud.ShowBulletView(true);
    }
}
