/*
 * Follows one rifleman from animation to ragdoll: rays must find his head where the bones have put
 * it, and after the release his parts must come to rest on the ground. The animator is switched
 * off before the release, so that it does not keep posing a body that physics now moves.
 */
namespace Valquor.Content.Tests;

public class SoldierPhysicsTests
{
    [Fact]
    public void ARayFindsTheHeadOfAnAnimatedSoldierWhoThenFallsAndLiesStill()
    {
        var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());
        // The box is 1 high and centred at -0.5, so its top is at 0, the level from which the
        // final heights are judged.
        new SceneObject("Ground").Add<BoxCollider>(box => (box.Size, box.Center) = (new Vector3(200, 1, 200), new Vector3(0, -0.5f, 0)));
        var soldier = new Humanoid(new SceneObject("Soldier"), Outfits.Rifleman, SoldierAnimator.Rifle);
        var ragdoll = soldier.AddRagdoll();
        var head = ragdoll[BodyPart.Head].Collider;
        var standing = head.Bounds.Center;
        Collider? ShootAt(Vector3 point) => Physics.Raycast(point + Vector3.UnitZ * 80, -Vector3.UnitZ, out var hit) ? hit.Collider : null;
        Assert.Same(head, ShootAt(standing));

        soldier.Animator.Play("CrouchWalk");
        host.Run(0.5f);
        for (var frame = 0; frame < 48; frame++)
        {
            host.Step();
            Assert.Null(ShootAt(standing));
            Assert.Same(head, ShootAt(soldier[Bone.Head].TransformPoint(new Vector3(0, 0.18f, 0))));
        }

        soldier.Animator.Enabled = false;
        ragdoll.Release();
        head.Body!.AddForce(-Vector3.UnitZ * 17, Push.Impulse);
        Assert.True(host.RunUntil(() => ragdoll.IsSettled, 10));
        Assert.All(ragdoll.Parts, part => Assert.InRange(part.Collider.Bounds.Center.Y, 0.02f, 0.7f));
    }
}
