/*
 * Puts the shop's current weapon or character on show and removes it again. Spawning one kind
 * hides the parent of the other, and spawning the same kind again destroys the previous model
 * first. Each spawn and despawn updates its field and then calls Film, which switches the camera
 * by those fields. OnFrame turns the pivot that SpawnWeapon picked last.
 */
using KorvantaGames.Ferrick;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.Controller;

/// <summary>
/// The showroom behind the shops: at most one weapon, which turns slowly and follows a finger's drag, and at most one character.
/// </summary>
public class UpgradeItemSpawner : SingletonBehaviour<UpgradeItemSpawner>
{
    public Transform CharacterParent = null!;
    public SceneObject Weapons = null!;
    public Transform PistolParent = null!;
    public Transform VuvazuParent = null!;
    public Transform PistolPivot = null!;
    public Transform VuvazuPivot = null!;
    public SceneObject? VuvazuShine;
    public SceneObject? PistolShine;
    public float RotationSpeed = 5f;
    /// <summary>
    /// Null until the first weapon is spawned, and kept after a despawn, so OnFrame and
    /// ResetRotation test it.
    /// </summary>
    public Transform? WeaponPivot;
    public Transform? WeaponParent;
    public WeaponHolder? _spawnedWeapon;
    /// <summary>
    /// A factor on RotationSpeed: 1 is the normal turn, 0 stands still and a negative value turns
    /// the other way.
    /// </summary>
    public float _speed = 1f;
    public CharacterHolder? _spawnedCharacter;

    /// <summary>The camera that films the showroom for the shops; it films only while something is shown.</summary>
    public Camera? ShowroomCamera;

    public void SpawnWeapon(WeaponData weaponData)
    {
        _spawnedWeapon?.SceneObject.Destroy();
        Weapons.SetActive(true);
        // This only hides the character; it stays spawned until DespawnCharacter or the next
        // SpawnCharacter.
        CharacterParent.SceneObject.SetActive(false);
        var isPistol = weaponData.Type == CoverWeapon.Pistol;
        // Every type other than Pistol goes under the Vuvazu parent.
        WeaponParent = isPistol ? PistolParent : VuvazuParent;
        var holder = weaponData.WeaponPrefab!.Instantiate(WeaponParent.SceneObject);
        // Moves the model so that its own pivot point lies on the parent's origin. A pivot at
        // height 0.2 puts the model at -0.2, and the weapon then turns about that point.
        holder.Transform.LocalPosition = -holder.Pivot.LocalPosition;
        holder.Transform.LocalScale = Vector3.One;
        holder.SceneObject.SetLayerRecursively(WeaponParent.SceneObject.Layer);
        Pulse(holder.Transform);
        _spawnedWeapon = holder;
        // Film reads the field set just above, so the order matters.
        Film();
        WeaponPivot = isPistol ? PistolPivot : VuvazuPivot;
        PistolPivot.SceneObject.SetActive(isPistol);
        VuvazuPivot.SceneObject.SetActive(weaponData.Type == CoverWeapon.Vuvazu);
    }

    public void DespawnWeapon()
    {
        _spawnedWeapon?.SceneObject.Destroy();
        // The field is cleared before Film, which would otherwise keep the camera on for a
        // destroyed weapon.
        _spawnedWeapon = null;
        Film();
    }

    public void SpawnCharacter(CharacterData characterData)
    {
        _spawnedCharacter?.SceneObject.Destroy();
        Weapons.SetActive(false);
        CharacterParent.SceneObject.SetActive(true);
        // The template is found by the name of the CharacterType member, so renaming a member
        // changes which resource is loaded.
        var template = Resources.Require<Template>(characterData.CharacterType.ToString());
        var character = template.Instantiate(CharacterParent.SceneObject).Require<CharacterHolder>();
        character.Transform.LocalPosition = Vector3.Zero;
        character.Transform.LocalScale = Vector3.One;
        character.SceneObject.SetLayerRecursively(CharacterParent.SceneObject.Layer);
        Pulse(character.Transform);
        if (character.Get<Animator>() is { } animator)
        {
            animator.SetTrigger("IdlePose");
            // The animator receives the type's number as a float.
            animator.SetFloat("Character", (int)characterData.CharacterType);
        }

        // The level's character aims and looks at its targets; the showroom's only stands.
        foreach (var solver in character.SceneObject.GetAll<Component>().Where(IsPoseSolver))
            solver.Enabled = false;
        _spawnedCharacter = character;
        Film();
    }

    public void DespawnCharacter()
    {
        _spawnedCharacter?.SceneObject.Destroy();
        _spawnedCharacter = null;
        Film();
    }

    /// <summary>
    /// With no weapon on show this does nothing; the skin is not remembered for the next one.
    /// </summary>
    public void SetWeaponSkin(WeaponData data, int index) => _spawnedWeapon?.ChangeMaterial(data, index, true);

    public void SetCharacterSkin(CharacterData data, int index) => _spawnedCharacter?.ChangeMaterial(data, index);

    public void SetShine(bool isActive)
    {
        VuvazuShine?.SetActive(isActive);
        PistolShine?.SetActive(isActive);
    }

    public void SetRotationSpeed(float speed) => _speed = speed;

    /// <summary>
    /// Puts the current pivot back to its unturned pose and undoes any factor set by
    /// SetRotationSpeed.
    /// </summary>
    public void ResetRotation()
    {
        if (WeaponPivot != null)
            WeaponPivot.LocalRotation = Quaternion.Identity;
        _speed = 1f;
    }

    protected override void OnFrame()
    {
        if (WeaponPivot == null || !WeaponPivot.SceneObject.IsActive)
            return;
        // The angle is in degrees and scaled by the frame time, so the speed does not depend on
        // the frame rate: a factor of 1 and a RotationSpeed of 5 turn 5 degrees a second.
        WeaponPivot.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(_speed * Time.DeltaTime * RotationSpeed));
    }

    /// <summary>
    /// Call this after each change to either spawned field; the camera does not follow them by
    /// itself.
    /// </summary>
    private void Film()
    {
        if (ShowroomCamera != null)
            ShowroomCamera.Enabled = _spawnedWeapon != null || _spawnedCharacter != null;
    }

    /// <summary>
    /// A new kind of solver on the character templates has to be added here, or it would keep
    /// posing the showroom character.
    /// </summary>
    private static bool IsPoseSolver(Component component) => component is AimSolver or LookAtSolver or LimbSolver;

    /// <summary>
    /// Two passes of 0.1 seconds, out to 1.01 and back, so the model ends at the scale of one it
    /// was given before.
    /// </summary>
    private static void Pulse(Transform model) => model.ScaleTo(1.01f, 0.1f).Looped(2, LoopKind.Yoyo);
}
