/*
 * Shoots soldiers dead and follows the body they leave, a Ragdoll tagged DeathEnemy, until it
 * settles. The first test judges the fall: how high the body rises, how far it travels and which
 * way the head lies. The other two follow the body's life: it waits inactive while the soldier
 * lives, is the same object that later falls, and goes with him if he is destroyed alive.
 */
using Valquor.Content.Player;
using static Valquor.Game.Tests.Vuredazo.ShootingWorld;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>A soldier shot dead with a real bullet falls as his ragdoll: back along the shot, and to rest where he stood.</summary>
public class FallenBodyTests
{
    [Theory]
    [InlineData(BodyPart.Head, 0)]
    [InlineData(BodyPart.Chest, 0)]
    [InlineData(BodyPart.Spine, 0)]
    [InlineData(BodyPart.Chest, 3)]
    public void AShotSoldierFallsBackAlongTheShotAndLiesWhereHeStood(BodyPart struck, float across)
    {
        var host = Launch();
        var soldier = Soldier(host, 18, across);
        var stood = soldier.Transform.Position;
        var zone = soldier.Require<Ragdoll>()[struck].Collider;
        var aim = zone.Bounds.Center;
        // The direction runs from a point 1.5 above the origin to the aimed zone; the check on the
        // head uses only its X and Z.
        var shot = Vector3.Normalize(aim - new Vector3(0, 1.5f, 0));
        var highest = soldier.Require<Ragdoll>().Parts.Max(part => part.Collider.Bounds.Max.Y);
        Fire(aim, 5000);

        Ragdoll? body = null;
        Assert.True(host.RunUntil(() => (body = Scenes.FindAll<Ragdoll>().FirstOrDefault(ragdoll => ragdoll.SceneObject.Tag == "DeathEnemy")) is not null, 2),
            "The soldier left no body.");
        var rose = 0f;
        Assert.True(host.RunUntil(() =>
        {
            // The condition samples the body's top again and again during the fall. Since rose
            // starts at 0, a body that only sinks leaves it at 0; the limit below allows 0.15
            // above his living height.
            rose = MathF.Max(rose, body!.Parts.Max(part => part.Collider.Bounds.Max.Y) - highest);
            return body.IsSettled;
        }, 15), "The body never came to rest.");

        Assert.InRange(rose, float.NegativeInfinity, 0.15f);
        var pelvis = body!.Parts[(int)BodyPart.Spine].Collider.Bounds.Center;
        var moved = pelvis - stood;
        Assert.InRange(new Vector2(moved.X, moved.Z).Length(), 0, 1.6f);
        var head = body.Parts[(int)BodyPart.Head].Collider.Bounds.Center;
        // The dot product measures how far along the shot the head lies on the ground: for a shot
        // straight down Z it must rest more than about 0.3 beyond where he stood.
        Assert.True(Vector2.Dot(new Vector2(head.X - stood.X, head.Z - stood.Z), new Vector2(shot.X, shot.Z)) > 0.3f,
            $"The head came to rest at {head - stood} from where he stood, not back along the shot {shot}.");
        Assert.All(body.Parts, part => Assert.InRange(part.Collider.Bounds.Center.Y, 0, 0.6f));
    }

    [Fact]
    public void TheBodyASoldierLeavesIsMadeAheadHiddenAndIsTheOneThatFalls()
    {
        var host = Launch();
        var soldier = Soldier(host, 18);
        var hidden = Assert.Single(Bodies(includeInactive: true));
        var lay = hidden.Parts.Select(part => part.Transform.Position).ToList();
        host.Run(1);
        Assert.False(hidden.SceneObject.IsActive);
        // Exact equality after a second shows that nothing moves the hidden parts while he lives.
        Assert.Equal(lay, hidden.Parts.Select(part => part.Transform.Position));

        Fire(soldier.Require<Ragdoll>()[BodyPart.Chest].Collider.Bounds.Center, 5000);
        Assert.True(host.RunUntil(() => Bodies(includeInactive: false).Count > 0, 2), "The soldier left no body.");
        // Inactive bodies are counted too, so a second body made at death would fail here.
        Assert.Same(hidden, Assert.Single(Bodies(includeInactive: true)));
        Assert.True(host.RunUntil(() => hidden.IsSettled, 15), "The body never came to rest.");
        Assert.All(hidden.Parts, part => Assert.InRange(part.Collider.Bounds.Center.Y, 0, 0.6f));
    }

    [Fact]
    public void ASoldierWhoGoesAliveTakesHisHiddenBodyWithHim()
    {
        var host = Launch();
        var soldier = Soldier(host, 18);
        Assert.Single(Bodies(includeInactive: true));
        soldier.Destroy();
        host.Step(2);
        Assert.Empty(Bodies(includeInactive: true));
    }

    private static List<Ragdoll> Bodies(bool includeInactive) =>
        [.. Scenes.FindAll<Ragdoll>(includeInactive).Where(ragdoll => ragdoll.SceneObject.Tag == "DeathEnemy" && !ragdoll.IsDestroyed)];
}
