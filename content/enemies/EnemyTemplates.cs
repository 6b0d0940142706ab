using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Game.EnemyDetectors;

namespace Valquor.Content.Enemies;

/// <summary>
/// The five kinds of enemy soldier, each the resource "Enemies/" + its <see cref="EnemyType"/> name: charcoal and red, each with its
/// own outline, weapon and temper.
/// </summary>
public static class EnemyTemplates
{
    public const string Folder = "Enemies/";

    private static readonly Dictionary<EnemyType, Template> _templates = [];
    private static readonly Dictionary<EnemyType, Template> _bodies = [];

    private static readonly Color _meterBack = new(0.08f, 0.08f, 0.1f, 0.85f);

    public static Template Of(EnemyType type)
    {
        if (!_templates.TryGetValue(type, out var template))
        {
            // Asked for while a level is built: the figure, weapon and animator are made then, not when the first of the kind
            // steps out in the middle of a fight.
            var (outfit, _, _, _, _, _) = Kind(type);
            Humanoid.MeshOf(outfit);
            _templates[type] = template = new Template(type.ToString(), root => Build(root, type));
        }

        return template;
    }

    /// <summary>
    /// What a fallen soldier of the kind leaves: the same figure as a loose ragdoll, made under the level's enemy root so that it stays
    /// when its group is closed.
    /// </summary>
    public static Template DeadBodyOf(EnemyType type)
    {
        if (!_bodies.TryGetValue(type, out var template))
            _bodies[type] = template = new Template(type + " body", root => BuildBody(root, type));
        return template;
    }

    private static void BuildBody(SceneObject root, EnemyType type)
    {
        root.Tag = "DeathEnemy";
        var (outfit, graph, weapon, _, _, _) = Kind(type);
        var person = new Humanoid(root, outfit, graph);
        if (weapon is not null)
            person.Arm(weapon);
        person.Animator.Enabled = false;
        foreach (var solver in root.GetAll<PoseSolver>())
            solver.Enabled = false;
        var ragdoll = person.AddRagdoll();
        foreach (var part in ragdoll.Parts)
            part.SceneObject.Tag = "DeathEnemy";
        ragdoll.Release();
    }

    /// <summary>The kind's look, weapon, animator, shot sound and table row.</summary>
    internal static (Outfit Outfit, AnimatorGraph Graph, WeaponModel? Weapon, SoundClip Shot, EnemyLevelType Row, float Rate) Kind(EnemyType type) =>
        type switch
        {
            EnemyType.RocketEnemy => (Outfits.Rocketeer, SoldierAnimator.Launcher, Armoury.Launcher, Sfx.RocketLaunch, EnemyLevelType.Advanced, 1.6f),
            EnemyType.CowardEnemy => (Outfits.Coward, SoldierAnimator.Unarmed, null, Sfx.EnemyShot, EnemyLevelType.Basic, 1f),
            EnemyType.ArmoredEnemy => (Outfits.Armoured, SoldierAnimator.Rifle, Armoury.MachineGun, Sfx.EnemyShot, EnemyLevelType.Armored, 0.7f),
            EnemyType.Boss => (Outfits.Boss, SoldierAnimator.Rifle, Armoury.MachineGun, Sfx.EnemyShot, EnemyLevelType.Armored, 0.8f),
            _ => (Outfits.Rifleman, SoldierAnimator.Rifle, Armoury.EnemyRifle, Sfx.EnemyShot, EnemyLevelType.Basic, 1f),
        };

    private static void Build(SceneObject root, EnemyType type)
    {
        root.Tag = "Enemy";
        var (outfit, graph, weapon, shot, row, rate) = Kind(type);
        var person = new Humanoid(root, outfit, graph);
        Transform? muzzle = null;
        if (weapon is not null)
            muzzle = person.Arm(weapon).SceneObject.Descendant("Muzzle")?.Transform ?? person.RifleSocket.Transform;
        var ragdoll = person.AddRagdoll();
        HitZones(person, ragdoll, type == EnemyType.ArmoredEnemy);
        root.Add<PathFollower>(follower => (follower.StartsByItself, follower.Speed, follower.TurnSpeed) = (true, 1.4f, 360));
        root.Add<SoundSource>(source => (source.Volume, source.Spatial) = (0.8f, 1));
        root.Add<AnimationController>();
        root.Add<DamageManager>(damage =>
        {
            damage.m_Ragdoll = ragdoll;
            damage.deadbody = [DeadBodyOf(type)];
            damage.fallSound = Sfx.BodyFall;
            if (type != EnemyType.Boss)
                damage.healthBar = HealthBar(root, outfit.Stature);
        });
        var soldier = root.Add<EnemyAdvancedContoller>(soldier =>
        {
            soldier.enemyType = type;
            soldier.enemyLevelType = row;
            soldier.animString = SoldierAnimator.StateNames();
            soldier.animString2 = SoldierAnimator.OtherStateNames();
            soldier.animator = person.Animator;
            soldier.MuzzlePoint = muzzle;
            soldier.oneShotMuzzleFX = weapon is null ? null : Effects.MuzzleFlash;
            soldier.SoundShoot = shot;
            soldier.ShootRate = rate;
            soldier.ShotPerSpawnPoint = type == EnemyType.Boss ? 1 : 2;
        });
        if (type == EnemyType.Boss)
            soldier.HealthBar = BossBar(root, outfit.Stature);
        else
            Detector(root, soldier, outfit.Stature);
    }

    /// <summary>
    /// The ragdoll's bodies are the hit zones: the head takes three times the damage, the rest once. An armoured soldier's helmet and
    /// plates take the first shot on their zone without harm and fly off.
    /// </summary>
    private static void HitZones(Humanoid person, Ragdoll ragdoll, bool armoured)
    {
        foreach (var part in ragdoll.Parts)
        {
            var zone = part.SceneObject;
            zone.Tag = "Enemy";
            if (part.Part == BodyPart.Head)
            {
                // The head's body reaches down over the neck and out to the headgear, so a shot that looks like a head shot is one.
                var capsule = part.Collider;
                var down = Vector3.Normalize(capsule.Axis) * 0.07f;
                (capsule.Height, capsule.Center, capsule.Radius) = (capsule.Height + 0.14f, capsule.Center - down, capsule.Radius * 1.12f);
                zone.Add<Hit_Head>(head =>
                {
                    (head.ParticleHit, head.ParticleLifeTime) = (Effects.HeadImpact, 1);
                    (head.bossHitState, head.helmets) = (armoured && person.Helmets.Length > 0, armoured ? person.Helmets : []);
                });
            }
            else
            {
                var plated = armoured && part.Part is BodyPart.Chest or BodyPart.Spine && person.Plates.Length > 0;
                zone.Add<Hit_Body>(body =>
                {
                    (body.ParticleHit, body.ParticleLifeTime, body.bodyParts) = (Effects.BodyImpact, 1, part.Part);
                    (body.bossHitState, body.body) = (plated, plated ? person.Plates : []);
                });
            }
        }
    }

    /// <summary>A soldier's health bar, over his head.</summary>
    private static Slider HealthBar(SceneObject root, float stature)
    {
        var canvas = Canvas.CreateInWorld("HealthBar", root, new Vector2(140, 22), 0.006f);
        canvas.Transform.LocalPosition = new Vector3(0, 2.05f * stature, 0);
        var bar = canvas.Bar(Tone.Danger, 1, 140, 22);
        bar.Label?.SceneObject.SetActive(false);
        return bar;
    }

    /// <summary>The boss's own bar over his head.</summary>
    private static Slider BossBar(SceneObject root, float stature)
    {
        var canvas = Canvas.CreateInWorld("BossBar", root, new Vector2(220, 34), 0.006f);
        canvas.Transform.LocalPosition = new Vector3(0, 2.15f * stature, 0);
        var bar = canvas.Bar(Tone.Danger, 1, 220, 34);
        bar.Label?.SceneObject.SetActive(false);
        return bar;
    }

    /// <summary>The field of view and the meter over the head that fills while the player is seen.</summary>
    private static void Detector(SceneObject root, EnemyAdvancedContoller soldier, float stature)
    {
        var canvas = Canvas.CreateInWorld("DetectionCanvas", root, new Vector2(120, 120), 0.005f);
        canvas.Transform.LocalPosition = new Vector3(0, 2.25f * stature, 0);
        var meter = canvas.Group("Meter");
        meter.Picture(Shapes.Rounded(_meterBack, 60)).Fill();
        var fill = meter.Picture(Shapes.Rounded(Color.White, 48)).Named("Fill").Fill(12);
        fill.FillMode = FillMode.BottomToTop;
        fill.FillAmount = 0;
        meter.Text("!", 72).Aligned(Align.Center).Fill();
        var detector = root.Add<EnemyDetector>(detector =>
        {
            detector.DetectorFillImage = fill;
            // Deep enough to reach the player's stop, which is 15 to 40 m from the men it faces.
            (detector.DetectionLength, detector.DetectionHeight, detector.DetectionDistance) = (8, 4, 45);
            detector.DetectorCenter = new Vector3(0, 0, 0.5f);
        });
        detector.OnEnemyAlert += soldier.EnemyAlert;
    }

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        foreach (var type in Enum.GetValues<EnemyType>())
            Resources.Register(Folder + type, () => Of(type));
    }
}
