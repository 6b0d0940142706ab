using Valquor.Content;
using Valquor.Content.Enemies;
using Valquor.Content.Player;
using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Playtest;

internal static class ShootingPreviews
{
    /// <summary>
    /// The player at a low wall with a rifleman 40 m off. The argument is the view: "cover", "scope", or "shot", in which a round
    /// from the scope strikes the rifleman's head 0.3 s in (take a strip over a second or two to see it land and the body fall).
    /// </summary>
    [Preview("shooting")]
    private static void Shooting(PreviewStage stage)
    {
        stage.AddGround().Add<BoxCollider>(floor => (floor.Center, floor.Size) = (new(0, -0.5f, 0), new(200, 1, 200)));
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0, 0.55f, 0.8f);
        wall.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (MeshBuilder.Build(draw => draw.Box(0x9A8F7E, 0, 0, 0, 3, 1.1f, 0.5f, 0.04f)), new Material()));

        var player = PlayerTemplate.Template.Instantiate();
        player.SpawnCharacterModel();
        player.Character?.VuvazuParent?.SceneObject.AddChild("Rifle").With(rifle => Armoury.Rifle.AddTo(rifle));
        player.Character?.Animator?.Play(stage.Arg == "cover" ? "Valquor_TakeCover" : "StandAim", normalizedTime: 1);

        var enemy = EnemyTemplates.Of(EnemyType.RifleEnemy).Instantiate(new Vector3(1.5f, 0, 40), Quaternion.Euler(0, 180, 0));
        enemy.Get<PathFollower>()!.StartsByItself = false;
        var head = enemy.GetInChildren<Hit_Head>()!.Transform;

        var eye = new Vector3(0.35f, 1.55f, -0.1f);
        switch (stage.Arg)
        {
            case "cover":
                stage.Look(new Vector3(0.9f, 1.9f, -2.6f), new Vector3(0.6f, 1.1f, 12), 50);
                break;
            default:
                stage.Look(eye + new Vector3(0.25f, 0.1f, -0.9f), head.Position, 30);
                break;
        }

        if (stage.Arg == "shot")
        {
            Tween.After(0.3f, () =>
            {
                var from = stage.Camera.Transform.Position;
                var round = Bullets.Vuvazu.Instantiate(null, root => root.Transform.SetPose(from, Quaternion.LookRotation(Vector3.Normalize(head.Position - from))));
                var bullet = round.Require<AsBullet>();
                bullet.Damage = 150;
                bullet.BulletVelocity(1200);
                Effects.MuzzleFlash.Instantiate(player.Character!.VuvazuMuzzlePos!.Position, player.Character.VuvazuMuzzlePos.Rotation);
            });
        }
    }
}

file static class SceneObjectWith
{
    public static SceneObject With(this SceneObject thing, Action<SceneObject> build)
    {
        build(thing);
        return thing;
    }
}
