using Valquor.Content;
using Valquor.Content.Player;
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>A bare range: flat ground, and targets with health and hit zones at a distance, shot at with the real bullets.</summary>
internal static class ShootingWorld
{
    public const string Scene = "Shooting range";

    public static HeadlessHost Launch(int seed = 1, int frameRate = 48)
    {
        Scenes.Register(Scene, scene =>
        {
            scene.Add("Ground").Add<BoxCollider>(floor => (floor.Center, floor.Size) = (new(0, -0.5f, 0), new(200, 1, 200)));
            Audio(scene.Add("Audio"));
            scene.Add("Hits").Add<HitObjectManager>(AudioTables.Fill);
        });
        var host = TestWorld.Launch(ValquorApp.Definition with { Scenes = [Scene] }, seed: seed, frameRate: frameRate);
        host.Step(2);
        return host;
    }

    /// <summary>The game's sound switchboard with its clips, as the game scene has it.</summary>
    public static void Audio(SceneObject root) => root.Add<AudioManager>(audio =>
    {
        AudioTables.Fill(audio);
        audio._uiAudioSource = audio.SceneObject.AddChild("Interface").Add<SoundSource>();
        audio._alertAuidoSource = audio.SceneObject.AddChild("Alert").Add<SoundSource>();
    });

    /// <summary>A target with health: a head sphere over a body box, at <paramref name="distance"/> straight ahead.</summary>
    public static DamageManager Target(float distance, int health = 100, float x = 0)
    {
        var root = new SceneObject("Target");
        root.Transform.Position = new Vector3(x, 0, distance);
        var damage = root.Add<DamageManager>(target => (target.hp, target.initialHP) = (health, health));
        var body = root.AddChild("Body", new Vector3(0, 1, 0));
        body.Tag = "Enemy";
        body.Add<BoxCollider>(box => box.Size = new Vector3(0.5f, 1.2f, 0.3f));
        body.Add<Hit_Body>();
        var head = root.AddChild("Head", new Vector3(0, 1.8f, 0));
        head.Tag = "Enemy";
        head.Add<SphereCollider>(sphere => sphere.Radius = 0.14f);
        head.Add<Hit_Head>();
        return damage;
    }

    /// <summary>A real rifleman, facing the origin from <paramref name="distance"/> ahead, settled into his stance.</summary>
    public static SceneObject Soldier(HeadlessHost host, float distance, float x = 0)
    {
        var soldier = Content.Enemies.EnemyTemplates.Of(EnemyType.RifleEnemy).Instantiate(new Vector3(x, 0, distance), Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0));
        host.Run(1);
        return soldier;
    }

    /// <summary>Fires a vuvazu bullet from the origin at eye height towards a point, with a given damage.</summary>
    public static AsBullet Fire(Vector3 at, int damage, float speed = 1200)
    {
        var from = new Vector3(0, 1.5f, 0);
        var made = Bullets.Vuvazu.Instantiate(null, root => root.Transform.SetPose(from, Quaternion.LookRotation(Vector3.Normalize(at - from))));
        var bullet = made.Require<AsBullet>();
        bullet.Damage = damage;
        bullet.BulletVelocity(speed);
        return bullet;
    }

    public static Vector3 HeadOf(DamageManager target) => target.Transform.Position + new Vector3(0, 1.8f, 0);

    public static Vector3 BodyOf(DamageManager target) => target.Transform.Position + new Vector3(0, 1.1f, 0);
}
