/*
 * Gives a struck vehicle or building its own response in place of the default hit handling: a
 * sound and a particle effect drawn at random for _vehicleType, a frozen material, a muted source
 * and a HUD notice. The effect and ArrowHit share one try block, so the later steps run even if
 * either throws. OnStart and OnDestroyed pair the registration of vehicleSource with the
 * AudioManager.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>A vehicle or building: its own hit sound and effect; the bullet is pinned.</summary>
public class Hit_Vehicle : AsBulletHiter
{
    public RigidBody? rg;
    public bool setMainParent;
    public HitObjectType _vehicleType;
    public SoundSource? vehicleSource;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        Play.Player?.DelayReloadForCamera(1);
        var clips = HitObjectManager.Instance.ObjectTypeSoundSelect(_vehicleType);
        // A type with no clips gets the general explosion sound; this also keeps the random index
        // off an empty list.
        if (clips.Count == 0)
            AudioManager.Instance.ExplosionSound(0);
        else
            AddHitBoxAudio(hit.Point, clips[Rng.Range(0, clips.Count)]);
        try
        {
            var effects = HitObjectManager.Instance.ObjectTypeFx(_vehicleType);
            if (effects.Count > 0)
            {
                var fx = effects[Rng.Range(0, effects.Count)].Instantiate(hit.Point, hit.Transform?.Rotation ?? Quaternion.Identity);
                fx.Transform.Rotation = Facing(hit.Normal);
                // As a child the effect travels with the vehicle; otherwise it stays where the
                // bullet struck.
                if (ParticleSticky)
                {
                    fx.SetParent(SceneObject);
                    fx.Name = "FX";
                }

                fx.Destroy(ParticleLifeTime);
            }

            ArrowHit(hit, bullet, null);
        }
        catch (Exception exception)
        {
            // A broken effect must not cost the hit its frost and muted engine; it is written down rather than lost.
            Log.Warning($"The vehicle's hit effect failed: {exception.Message}");
        }

        if (Get<MeshRenderer>() is { } renderer && bullet.iceMaterial is not null)
            renderer.Material = bullet.iceMaterial;
        if (Play.SourceInParents(SceneObject) is { } source)
            source.Mute = true;
        SetInfoPanel();
    }

    /// <summary>Tells the HUD which kind of target was struck.</summary>
    public void SetInfoPanel()
    {
        // The value is converted by name, so Tank needs a missionInfoState member also called
        // Tank; Enum.Parse throws for a listed type without one.
        if (_vehicleType is HitObjectType.Building or HitObjectType.Tank or HitObjectType.Car or HitObjectType.Heli or HitObjectType.Air
            or HitObjectType.Ship or HitObjectType.Train)
            DistanceGUIManager.distanceGUI?.InfoPanelControl(Enum.Parse<DistanceGUIManager.missionInfoState>(_vehicleType.ToString()));
    }

    protected override void OnStart()
    {
        rg ??= Get<RigidBody>();
        if (setMainParent)
        {
            SceneObject.SetParent(null);
            rg?.CenterOfMass = new Vector3(1, 0, 0);
        }

        if (vehicleSource is not null)
            AudioManager.Instance.Register(vehicleSource);
    }

    protected override void OnDestroyed()
    {
        if (vehicleSource is not null)
            AudioManager.Instance.Unregister(vehicleSource);
    }
}
