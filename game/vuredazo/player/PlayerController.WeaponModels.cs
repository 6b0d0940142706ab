namespace Valquor.Game.Controller;

/// <summary>The equipped vuvazu and pistol models in the model's hands, and which of them shows.</summary>
public partial class PlayerController
{
    public SceneObject? VuvazuRifle;
    public SceneObject? Pistol;
    public WeaponHolder? _pistolOnScene;
    public WeaponHolder? _vuvazuOnScene;
    public SceneObject? playerWeaponSkin;
    public SceneObject? playerRocketSkin;
    public SceneObject? playerArmorSkin;

    /// <summary>Puts the equipped vuvazu and pistol models, in their skins, into the model's hands.</summary>
    public void SpawnWeapon()
    {
        _pistolOnScene?.SceneObject.DestroyNow();
        _vuvazuOnScene?.SceneObject.DestroyNow();
        (_pistolOnScene, _vuvazuOnScene) = (null, null);
        _vuvazuOnScene = Spawn(Play.EquippedWeapon((int)CoverWeapon.Vuvazu), VuvazuRifle);
        _pistolOnScene = Spawn(Play.EquippedWeapon((int)CoverWeapon.Pistol), Pistol);

        static WeaponHolder? Spawn(Managers.WeaponDamageManager.WeaponData? data, SceneObject? parent)
        {
            if (data?.WeaponPrefab is not { } template || parent is null)
                return null;
            var holder = template.Instantiate(parent);
            holder.Transform.LocalRotation = Quaternion.Identity;
            holder.Transform.LocalPosition = Vector3.Zero;
            holder.SetSkin(data);
            return holder;
        }
    }

    /// <summary>Shows the weapon in hand; the rocket launcher has neither.</summary>
    public void SwapWeapon()
    {
        Pistol?.SetActive(CurrentWeapon == (int)CoverWeapon.Pistol);
        VuvazuRifle?.SetActive(CurrentWeapon == (int)CoverWeapon.Vuvazu);
    }

    public void HideWeapons()
    {
        Pistol?.SetActive(false);
        VuvazuRifle?.SetActive(false);
    }
}
