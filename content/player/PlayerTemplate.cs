using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Game.Managers;

namespace Valquor.Content.Player;

/// <summary>
/// The player object of the game scene, the resource "Player/Player". The route's path follower carries it; it holds the character
/// model's parent, the follow point of the walking and cover cameras, the scope rig whose drag turns the aim that the scope camera
/// looks along, the gun with its three bullets, and the components of the player's jobs that stand alone.
/// </summary>
public static class PlayerTemplate
{
    public const string Path = "Player/Player";

    public static Template<PlayerController> Template => field ??= new("Player", Build);

    /// <summary>The aim that the scope camera looks along; the camera director is pointed at it.</summary>
    public static Transform CrossHairOf(PlayerController player) => player.SceneObject.Descendant("CrossHairLookAt")!.Transform;

    private static PlayerController Build(SceneObject root)
    {
        root.Tag = PlayerRig.PlayerTag;
        var follower = root.Add<PathFollower>(path => (path.TurnSpeed, path.Speed) = (300, 3));
        var model = root.AddChild("CharacterFBX");
        var followTps = root.AddChild("FollowTps", new Vector3(0, 1.5f, 0));

        // The rig stands where the eye is for the cover's pose; the drag turns its inner transform, which leaving a cover puts back
        // on the rig's origin.
        var rig = root.AddChild("ScopeRig", PlayerRig.ScopeEye);
        var main = rig.AddChild("FPSmain");
        var crossHair = main.AddChild("CrossHairLookAt");
        // Night vision brings two lamps, each switched by its object: a wide one at the head that lights the way ahead, on the walk
        // and in cover, all through a night-vision level, and a narrow one that follows the scope onto what it is aimed at.
        var wayLamp = root.AddChild("NightVisionSpot", new Vector3(0, 1.7f, 0.2f)).Add<Light>(light =>
            (light.Kind, light.Color, light.Range, light.SpotAngle, light.Intensity, light.CastsShadows) =
            (LightKind.Spot, Color.Rgb(0xD8F0FF), 70, 46, 1.6f, false));
        wayLamp.SceneObject.SetActive(false);
        var nightSpot = main.AddChild("NightVisionSpotCamera").Add<Light>(light =>
            (light.Kind, light.Range, light.SpotAngle, light.Intensity, light.CastsShadows) = (LightKind.Spot, 90, 14, 2.2f, false));
        nightSpot.SceneObject.SetActive(false);
        rig.Add<CharacterMotor>();
        var motor = rig.Add<FPSController>(fps =>
        {
            fps.FPSmain = main;
            fps.NightVisionSpot = wayLamp;
            fps.NightVisionSpotCamera = nightSpot;
            fps.Noise = true;
            (fps.noiseX, fps.noiseY) = (0.06f, 0.06f);
        });
        var hands = rig.AddChild("Guns");
        var handle = hands.Add<GunHanddle>();
        var gunObject = hands.AddChild("Gun");
        gunObject.Add<SoundSource>(source => (source.Volume, source.Spatial) = (0.6f, 0));
        gunObject.Add<Animator>(animator => animator.Graph = GunAnimator.Create());
        var gun = gunObject.Add<GunMecanim>(gun =>
        {
            gun.vuvazuBullet = Bullets.Vuvazu;
            gun.pistolBullet = Bullets.Pistol;
            gun.Bullets = Bullets.Rocket;
            gun.MuzzleFX = Effects.MuzzleFlash;
            gun.BulletNum = 1;
            gun.SemiAuto = false;
            gun.bulletRot = Vector3.Zero;
            gun.FPSmotor = motor;
            gun.SoundBoltStart = Sfx.Bolt;
        });
        handle.Guns = [gun];
        rig.Add<FPSInputController>(input => (input.gunHanddle, input.FPSmotor) = (handle, motor));

        var recoil = root.AddChild("RecoilImpulse").Add<ImpulseSource>(source => source.Shape = ImpulseShape.Recoil);
        var blast = root.AddChild("ExplosionImpulse").Add<ImpulseSource>(source =>
            (source.Shape, source.DefaultVelocity, source.Duration) = (ImpulseShape.Explosion, new Vector3(0, -1, 0.4f), 0.8f));

        // The player's jobs that stand alone; the controller reaches each by its type.
        root.Add<PlayerHealth>();
        root.Add<PlayerSounds>(sounds => (sounds.hurtSound, sounds.healSound, sounds.bossSound) = (Sfx.Hurt, Sfx.Heal, Sfx.BossSting));
        root.Add<PlayerMedKit>(medKit => medKit.healParticle = Effects.Heal);
        root.Add<PlayerIk>();
        root.Add<PlayerOutOfScope>();
        root.Add<PlayerShoulderSide>(side =>
        {
            side.scopeEye = PlayerRig.ScopeEye;
            side.scopeEyes = new Dictionary<string, Vector3>(PlayerRig.ScopeEyes);
            side.pistolEyes = new Dictionary<string, Vector3>(PlayerRig.PistolEyes);
        });
        root.Add<PlayerEnemySight>();
        root.Add<PlayerDebugKeys>();

        return root.Add<PlayerController>(player =>
        {
            player.playerPath = follower;
            player.characterFBX = model;
            player.tpsCharacter = model;
            player.characterControl = rig;
            player.FollowTps = followTps;
            player.GunControl = gun;
            player.CurrentBullet = Bullets.Vuvazu;
            player.vuvazuRecoilImpulseSource = recoil;
            player.mineExplosionImpulseSource = blast;
            player.ValquorSelectionLineTemplate = SelectionLane;
            player.startAnimString = "Walk";
            player.stopAnimString = "Valquor_TakeCover";
        });
    }

    /// <summary>A lane of a path choice, drawn on the ground from the fork to the first cover of its way.</summary>
    private static Template SelectionLane => field ??= new("ValquorSelectionLine", root => root.Add<LineRenderer>(line =>
    {
        (line.StartWidth, line.EndWidth, line.LiesFlat, line.Pattern, line.PatternLength) = (0.45f, 0.45f, true, LinePattern.Arrows, 1.2f);
        line.Colors = new Gradient((0, new Color(1, 1, 1, 0.95f)), (1, new Color(1, 1, 1, 0.6f)));
    }));

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Resources.Register(Path, () => Template);
}
