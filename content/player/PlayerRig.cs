using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Content.Player;

/// <summary>
/// The player as the game builds him: a character model on the shared rig with the player's animator, ragdoll and weapon sockets,
/// and the player object that carries it along the route with the scope rig, the gun and its bullets.
/// </summary>
public static class PlayerRig
{
    public const string PlayerTag = "Player";

    /// <summary>Where the scope looks from in a standing or crouching aim over low cover: right of the head, at eye height.</summary>
    public static readonly Vector3 ScopeEye = new(0.45f, 1.5f, 0);

    /// <summary>
    /// Where it looks from in the poses that lean out of cover, in the player's own space. The leaning poses put the head some 0.6 out
    /// to the side; the eye goes a hand's breadth further out.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Vector3> ScopeEyes = new Dictionary<string, Vector3>
    {
        ["Valquor_Stand_Emerging_Right"] = new(0.95f, 1.5f, 0),
        ["Valquor_EmergingLeft"] = new(-0.9f, 1.5f, 0),
        ["Valquor_CrouchCoverShotRight"] = new(0.95f, 1.3f, 0),
        ["Valquor_CrouchCoverShotLeft"] = new(-0.85f, 1.3f, 0),
    };

    /// <summary>Where the scope looks from in an aim pose.</summary>
    public static Vector3 ScopeEyeOf(string aimPose) => ScopeEyes.GetValueOrDefault(aimPose, ScopeEye);

    /// <summary>
    /// Where the pistol is sighted from, and the view looks from. In the poses where the scope's eye lies right of the shooting
    /// shoulder: a little above that shoulder, so that the arm reaches straight out along the view and hides behind the hand. In the
    /// poses that lean out to the left that shoulder stands behind the cover: the eye is beside the head on the far side, as near the
    /// shoulder as the helmet leaves room for, so that the hand reaches well out in front of it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Vector3> PistolEyes = new Dictionary<string, Vector3>
    {
        ["StandAim"] = new(0.27f, 1.58f, 0),
        ["CrouchAim"] = new(0.25f, 1.5f, 0),
        ["Valquor_CrounchAim"] = new(0.25f, 1.5f, 0),
        ["Valquor_Stand_Emerging_Right"] = new(0.93f, 1.58f, 0),
        ["Valquor_CrouchCoverShotRight"] = new(0.93f, 1.4f, 0),
        ["Valquor_EmergingLeft"] = new(-0.86f, 1.66f, 0),
        ["Valquor_CrouchCoverShotLeft"] = new(-0.86f, 1.17f, 0),
    };

    /// <summary>Where the pistol is sighted from in an aim pose.</summary>
    public static Vector3 PistolEyeOf(string aimPose) => PistolEyes.GetValueOrDefault(aimPose, ScopeEyeOf(aimPose));

    /// <summary>
    /// Dresses <paramref name="root"/> as a playable character: the player's animator, the solvers, a ragdoll whose bodies follow the
    /// animation, and the sockets and points that the player wires into the gun. The same model stands in the shop.
    /// </summary>
    public static CharacterHolder Character(SceneObject root, Outfit outfit)
    {
        var person = new Humanoid(root, outfit, PlayerAnimator.Graph);
        var ragdoll = person.AddRagdoll();
        foreach (var part in ragdoll.Parts)
        {
            part.SceneObject.Tag = PlayerTag;
            // The lines of a level let the player in by his layer.
            part.SceneObject.Layer = LevelLayers.Player;
        }
        root.Add<AnimationController>(controller => controller.animAll = person.Animator);

        return root.Add<CharacterHolder>(holder =>
        {
            holder.VuvazuParent = person.RifleSocket.Transform;
            holder.PistolParent = person.PistolSocket.Transform;
            holder.BulletVuvazuPoint = Point(person.RifleSocket, "BulletVuvazuPoint", Armoury.Rifle.Muzzle);
            holder.BulletPistolPoint = Point(person.PistolSocket, "BulletPistolPoint", Armoury.Pistol.Muzzle);
            holder.VuvazuMuzzlePos = Point(person.RifleSocket, "VuvazuMuzzlePos", Armoury.Rifle.Muzzle);
            holder.PistolMuzzlePos = Point(person.PistolSocket, "PistolMuzzlePos", Armoury.Pistol.Muzzle);
            holder.vuvazuLeftHandTarget = person.RifleSupport;
            holder.pistolLeftHandTarget = person.PistolSupport;
            holder.LookAt = person.LookAt;
            holder.Aim = person.Aim;
            holder.BipedIK = person.SupportHand;
            holder.Animator = person.Animator;
            holder.Renderers[0] = new RendererListClass { RendererList = [person.Renderer], sameRenderersIndexes = [0, 1, 2, 3, 4] };
        });
    }

    private static Transform Point(SceneObject socket, string name, Vector3 at) => socket.AddChild(name, at).Transform;
}
