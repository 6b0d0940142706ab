/*
 * Builds the character model and the weapons in its hands, and answers some of the model's
 * animation events. SpawnCharacterModel must run before SpawnWeapon, because it takes from the new
 * model the two parents, VuvazuRifle and Pistol, under which the weapons are instantiated.
 * SwapWeapon and HideWeapons then switch those parents on and off, so the weapon models stay
 * loaded while hidden. The rigid bodies gathered at the end of a spawn are kept for switching the
 * ragdoll.
 */
using Valquor.Game.Managers;

namespace Valquor.Game.Controller;

public partial class PlayerController
{
    private SceneObject? characterModel;

    /// <summary>Replaces the character model with the one of the character in use, and wires it into the gun and the cameras.</summary>
    public void SpawnCharacterModel()
    {
        characterModel?.DestroyNow();
        // Cleared at once, so that an early return below leaves no reference to the destroyed
        // model.
        characterModel = null;
        _activeCharacterData = Play.CurrentCharacter();
        // The type's name is the template's name, with CharacterDefault as the fallback when no
        // character data is found.
        var name = (_activeCharacterData?.CharacterType ?? Managers.CharacterUpgradeManager.CharacterTypes.CharacterDefault).ToString();
        var template = Resources.Expect<Template>(name);
        if (template is null || characterFBX is null)
            return;
        characterModel = template.Instantiate(characterFBX, root =>
        {
            // The position is reset relative to the parent, while the rotation is copied from it
            // in world terms, so the model stands exactly as characterFBX does.
            root.Transform.LocalPosition = Vector3.Zero;
            root.Transform.Rotation = characterFBX.Transform.Rotation;
        });
        characterModel.MoveToBack();
        // The shop shows the same model, so only the one in play relays its clip events to the player.
        if (characterModel.Get<CharacterAnimationEvents>() is null)
            characterModel.Add<CharacterAnimationEvents>(events => events._playerController = this);
        // A model without a holder skips the gun, camera and animator wiring, yet its rigid bodies
        // are still gathered at the end.
        Character = characterModel.Get<CharacterHolder>();
        if (Character is { } model)
        {
            VuvazuRifle = model.VuvazuParent?.SceneObject;
            Pistol = model.PistolParent?.SceneObject;
            // Vuvazu points go into both the general shot point and the vuvazu's own, so the gun
            // starts out set for the vuvazu.
            if (GunControl is { } gun)
            {
                (gun.shotPoint, gun.VuvazushotPoint, gun.PistolshotPoint) = (model.BulletVuvazuPoint, model.BulletVuvazuPoint, model.BulletPistolPoint);
                gun.shotPoint?.LocalRotation = Quaternion.Euler(gun.bulletRot);
                (gun.MuzzlePointPistol, gun.MuzzlePointVuvazu) = (model.PistolMuzzlePos, model.VuvazuMuzzlePos);
            }
        }

        Gate.Disarm();
        RagdollBodiesIsKinematic(true);
        if (Character is { } holder)
        {
            var aimAt = Play.Cameras?.MainCamera?.SceneObject.Children.FirstOrDefault()?.Transform;
            foreach (var solver in new PoseSolver?[] { holder.Aim, holder.LookAt })
            {
                if (solver is null)
                    continue;
                solver.Target = aimAt;
                // Enabled explicitly because the death routine turns both solvers off.
                solver.Enabled = true;
            }

            if (Play.Cameras is { } cameras)
                (cameras.AimIK, cameras.LookAtIK, cameras.fullbody) = (holder.Aim, holder.LookAt, holder.BipedIK);
            // The controller may sit on the model's root or deeper; the root is tried first.
            _animationController = characterModel.Get<AnimationController>() ?? characterModel.GetInChildren<AnimationController>();
            // Without root motion the clips do not move the model away from its parent.
            holder.Animator?.ApplyRootMotion = false;
            holder.Animator?.SetFloat("Weapon", CurrentWeapon == (int)CoverWeapon.Pistol ? 1 : 0);
            // With no character data the template keeps the look it was made with.
            if (_activeCharacterData is not null)
                holder.SetSkin(_activeCharacterData);
        }

        RagdollBodiesSet();
    }

    /// <summary>Puts the equipped vuvazu and pistol models, in their skins, into the model's hands.</summary>
    public void SpawnWeapon()
    {
        // The old weapons go first, so a second call does not leave two in one hand.
        _pistolOnScene?.SceneObject.DestroyNow();
        _vuvazuOnScene?.SceneObject.DestroyNow();
        (_pistolOnScene, _vuvazuOnScene) = (null, null);
        _vuvazuOnScene = Spawn(Play.EquippedWeapon((int)CoverWeapon.Vuvazu), VuvazuRifle);
        _pistolOnScene = Spawn(Play.EquippedWeapon((int)CoverWeapon.Pistol), Pistol);

        // Gives null when there is no weapon data, no prefab or no hand to hold it; that weapon's
        // field then stays null.
        static WeaponHolder? Spawn(Managers.WeaponDamageManager.WeaponData? data, SceneObject? parent)
        {
            if (data?.WeaponPrefab is not { } template || parent is null)
                return null;
            var holder = template.Instantiate(parent);
            // Zeroed against the parent, so the grip is decided by how the parent is placed in the
            // model's hand.
            holder.Transform.LocalRotation = Quaternion.Identity;
            holder.Transform.LocalPosition = Vector3.Zero;
            holder.SetSkin(data);
            return holder;
        }
    }

    /// <summary>Shows the weapon in hand; the rocket launcher has neither.</summary>
    public void SwapWeapon()
    {
        // Each parent is compared on its own, so a weapon that is neither of the two hides both.
        Pistol?.SetActive(CurrentWeapon == (int)CoverWeapon.Pistol);
        VuvazuRifle?.SetActive(CurrentWeapon == (int)CoverWeapon.Vuvazu);
    }

    public void HideWeapons()
    {
        Pistol?.SetActive(false);
        VuvazuRifle?.SetActive(false);
    }

    public void RagdollBodiesSet()
    {
        try
        {
            // Searches from the player's object downwards, so it must run after the new model is
            // in place.
            m_ragdollBodies = [.. GetAllInChildren<RigidBody>(includeInactive: true)];
            // A failure in here is logged and not passed on, so the spawn still completes.
            if (m_ragdollBodies.Length > 0)
                RagdollBodiesIsKinematic(true);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message + "RagdollBodiesNFCrash");
        }
    }

    public void RagdollBodiesIsKinematic(bool activate)
    {
        // Bodies destroyed since the last gathering are skipped.
        foreach (var body in m_ragdollBodies.Where(body => body.Exists()))
        {
            body.IsKinematic = activate;
            // Released bodies need gravity to fall; kinematic ones are left with the setting they
            // had.
            if (!activate)
                body.UsesGravity = true;
        }
    }

    public void FootStepSound()
    {
        // Steps are silent unless the level is running, though the walking clip may still play.
        if (Play.LevelIsRunning)
            Play.Sound(HitObjectType.footstep, Transform.Position, 0.1f, 0);
    }

    public void WireAnimEvent()
    {
        Play.Level?.wireAnimator?.SetTrigger("WireAnim");
        Character?.BipedIK?.Weight = 0;
    }

    public void DeadAnimEvent() { }
}
