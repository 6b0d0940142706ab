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
