namespace Valquor.Game.Controller;

/// <summary>What follows each shot on the player's side: the count, the enemies' reaction, the recoil.</summary>
public partial class PlayerController
{
    public ImpulseSource? vuvazuRecoilImpulseSource;

    /// <summary>After each shot: count it, let the enemies react, and kick the view.</summary>
    public void Gun_GunShooted()
    {
        CheckForReload(true);
        if (CurrentWeapon == (int)CoverWeapon.Vuvazu && doReload)
        {
            var alive = Play.AliveEnemies().ToList();
            Tween.After(0.5f, () => EnemyManager.Instance.EnemiesRunCover(alive, false)).Unscaled();
        }

        recoil();
    }

#pragma warning disable IDE1006 // a published name, kept as it is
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
#pragma warning restore IDE1006
}
