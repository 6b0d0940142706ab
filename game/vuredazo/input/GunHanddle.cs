using KorvantaGames.VibrationModule;
using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>Holds the scope rig's guns, checks the player's firing gates and fires the current gun.</summary>
public class GunHanddle : Component
{
    public Camera? FPScamera;
    public Gun[] Guns = [];
    public int GunIndex;
    public Gun? CurrentGun;

    /// <summary>Raised after each shot; the rig's guns listen.</summary>
    public event PlayerController.ShootAction? PlayerShootAction;

    public void AddShootListener(PlayerController.ShootAction listener)
    {
        PlayerShootAction -= listener;
        PlayerShootAction += listener;
    }

    public void RemoveShootListener(PlayerController.ShootAction listener) => PlayerShootAction -= listener;

    /// <summary>Fires through the current gun when the player may: gun control, a live rig, and both readiness bits.</summary>
    public void Shoot()
    {
        var player = Play.Player;
        if (CurrentGun is null || player is null || !player.Gate.CanFire || player.characterControl is not { IsActive: true })
            return;
        player.Gate.Fired();
        CurrentGun.Shoot();
        Hud.ShowBullets(CurrentGun.Clip);
        if (Models.PlayerData.VibrationEnabled)
            VibrationManager.Haptic(UIVibrationType.Rigid);
        PlayerShootAction?.Invoke();
    }

    public void SwitchGun(int index)
    {
        if (FPScamera is { IsActiveAndEnabled: false })
            return;
        foreach (var gun in Guns)
            gun.SetActive(false);
        if (index < 0 || index >= Guns.Length)
            return;
        GunIndex = index;
        CurrentGun = Guns[index];
        CurrentGun.SetActive(true);
    }

    protected override void OnStart()
    {
        if (Guns.Length == 0)
            Guns = [.. GetAllInChildren<Gun>(includeInactive: true)];
        if (FPScamera is not null)
        {
            foreach (var gun in Guns)
                (gun.NormalCamera, gun.fovTemp) = (FPScamera, FPScamera.FieldOfView);
        }

        SwitchGun(0);

        // A scope camera that is still off at the first frame must not leave the rig with no gun to fire.
        CurrentGun ??= Guns.FirstOrDefault();
    }
}
