/*
 * Swaps the player's visible model and reconnects what hangs on it. SpawnCharacterModel removes
 * the old model, instantiates the template named after the character's type under characterFBX,
 * then hands its holder's points to the gun, its solvers to the cameras and its skin data to the
 * holder. It ends in RagdollBodiesSet, which gathers the rigid bodies that
 * RagdollBodiesIsKinematic later switches between animation and physics. The gathering has to come
 * last, since it searches the children for the new model's bodies.
 */
namespace Valquor.Game.Controller;

/// <summary>
/// The character model of the character in use, wired into the gun, the cameras and the ragdoll, and its animation events.
/// </summary>
public partial class PlayerController
{
    private SceneObject? _characterModel;
    public Managers.CharacterUpgradeManager.CharacterData? _activeCharacterData;
    /// <summary>
    /// Refilled by RagdollBodiesSet after each spawn. Between spawns it can hold bodies already
    /// destroyed, so readers test Exists first.
    /// </summary>
    public RigidBody[] m_ragdollBodies = [];

    /// <summary>Replaces the character model with the one of the character in use, and wires it into the gun and the cameras.</summary>
    public void SpawnCharacterModel()
    {
        // Destroyed at once rather than later, so that the search for rigid bodies at the end
        // finds none of the old model's.
        _characterModel?.DestroyNow();
        _characterModel = null;
        _activeCharacterData = Play.CurrentCharacter();
        // The enum member's name doubles as the resource name, so renaming a member means renaming
        // its template. Without character data the default character is loaded.
        var name = (_activeCharacterData?.CharacterType ?? Managers.CharacterUpgradeManager.CharacterTypes.CharacterDefault).ToString();
        var template = Resources.Expect<Template>(name);
        if (template is null || characterFBX is null)
            return;
        _characterModel = template.Instantiate(characterFBX, root =>
        {
            root.Transform.LocalPosition = Vector3.Zero;
            root.Transform.Rotation = characterFBX.Transform.Rotation;
        });
        _characterModel.MoveToBack();
        // The shop shows the same model, so only the one in play relays its clip events to the player.
        if (_characterModel.Get<CharacterAnimationEvents>() is null)
            _characterModel.Add<CharacterAnimationEvents>(events => events._playerController = this);
        Character = _characterModel.Get<CharacterHolder>();
        if (Character is { } model)
        {
            // The weapon parents belong to the model, so these references must be taken again
            // after each spawn.
            VuvazuRifle = model.VuvazuParent?.SceneObject;
            Pistol = model.PistolParent?.SceneObject;
            if (GunControl is { } gun)
            {
                (gun.shotPoint, gun.VuvazushotPoint, gun.PistolshotPoint) = (model.BulletVuvazuPoint, model.BulletVuvazuPoint, model.BulletPistolPoint);
                // The shot point is the vuvazu's at this stage, so bulletRot turns that one and
                // not the pistol's.
                gun.shotPoint?.LocalRotation = Quaternion.Euler(gun.bulletRot);
                (gun.MuzzlePointPistol, gun.MuzzlePointVuvazu) = (model.PistolMuzzlePos, model.VuvazuMuzzlePos);
            }
        }

        Gate.Disarm();
        // Works on the bodies gathered at the last spawn; the new model's bodies are made
        // kinematic by RagdollBodiesSet below.
        RagdollBodiesIsKinematic(true);
        if (Character is { } holder)
        {
            // The solvers aim at the first child of the main camera, and get a null target when
            // there is no camera or child.
            var aimAt = Play.Cameras?.MainCamera?.SceneObject.Children.FirstOrDefault()?.Transform;
            foreach (var solver in new PoseSolver?[] { holder.Aim, holder.LookAt })
            {
                if (solver is null)
                    continue;
                solver.Target = aimAt;
                solver.Enabled = true;
            }

            if (Play.Cameras is { } cameras)
                (cameras.AimIK, cameras.LookAtIK, cameras.fullbody) = (holder.Aim, holder.LookAt, holder.BipedIK);
            _animationController = _characterModel.Get<AnimationController>() ?? _characterModel.GetInChildren<AnimationController>();
            holder.Animator?.ApplyRootMotion = false;
            // The animator reads the weapon as a number: 1 for the pistol, 0 for whatever else is
            // in hand.
            holder.Animator?.SetFloat("Weapon", CurrentWeapon == (int)CoverWeapon.Pistol ? 1 : 0);
            if (_activeCharacterData is not null)
                holder.SetSkin(_activeCharacterData);
        }

        RagdollBodiesSet();
    }

    public void RagdollBodiesSet()
    {
        try
        {
            // Inactive objects are searched too, so a body on a hidden part is not left out of the
            // ragdoll.
            m_ragdollBodies = [.. GetAllInChildren<RigidBody>(includeInactive: true)];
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
        foreach (var body in m_ragdollBodies.Where(body => body.Exists()))
        {
            body.IsKinematic = activate;
            // Gravity is switched on when the bodies are released and left as it is when they turn
            // kinematic again.
            if (!activate)
                body.UsesGravity = true;
        }
    }

    public void WireAnimEvent()
    {
        Play.Level?.wireAnimator?.SetTrigger("WireAnim");
        // Zero weight takes the full-body IK's pull off the pose while the wire animation plays.
        Character?.BipedIK?.Weight = 0;
    }

    public void DeadAnimEvent() { }
}
