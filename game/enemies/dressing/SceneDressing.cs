namespace Valquor.Game;

/// <summary>A flickering light, with the emissive surfaces that glow with it.</summary>
public class LightAnimation : Component
{
    public Light? LightIntensity;
    public float StartIntensity;
    public float _speed = 5;
    public float _randomIntensity = 0.2f;
    public float intensityMultiplier = 1;
    public MeshRenderer[] EmissiveObjects = [];
    public Color startColor = Color.Black;
    public bool objectsAdded = true;

    protected override void OnCreated()
    {
        LightIntensity = Get<Light>();
        if (EmissiveObjects.Length > 0 && EmissiveObjects[0] is { IsDestroyed: false } first)
        {
            startColor = first.OwnMaterial.Emission;
            objectsAdded = true;
        }
    }

    protected override void OnStart()
    {
        if (EmissiveObjects.Length > 0 && LightIntensity is not null)
            StartRoutine(Flicker());
    }

    private IEnumerator<Wait> Flicker()
    {
        StartIntensity = LightIntensity!.Intensity;
        while (true)
        {
            var from = LightIntensity.Intensity;
            var to = StartIntensity - Rng.Range(0f, _randomIntensity);
            for (var t = 0f; t < 1; t += Time.DeltaTime * _speed)
            {
                var intensity = from + (to - from) * Maths.Clamp01(t);
                LightIntensity.Intensity = intensity;
                var glow = LinearToGamma(intensity * intensityMultiplier);
                foreach (var renderer in EmissiveObjects)
                {
                    if (renderer is { IsDestroyed: false })
                        renderer.OwnMaterial.Emission = new Color(startColor.R * glow, startColor.G * glow, startColor.B * glow, startColor.A * glow);
                }
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
    }

    private static float LinearToGamma(float value) =>
        value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
}

/// <summary>Shafts of light that take the sun's direction and, if asked, its colour.</summary>
public class LightRays : Component
{
    public Light? Sun;
    public bool AlignWithSunDirection = true;
    public bool GetColorFromSun;
    public string sunTag = "Sun";

    /// <summary>Where the rays' noise starts, so that neighbouring shafts do not shimmer alike.</summary>
    public Vector2 NoiseOffset;

    protected override void OnStart()
    {
        if (AlignWithSunDirection && Scenes.FindTagged(sunTag) is { } sunObject && sunObject.Get<Light>() is { } sun)
        {
            Sun = sun;
            Transform.Rotation = sun.Transform.Rotation;
            if (GetColorFromSun && Get<MeshRenderer>() is { } renderer)
                renderer.OwnMaterial.Color = sun.Color with { A = renderer.OwnMaterial.Color.A };
        }
        NoiseOffset = new Vector2(Rng.Value, Rng.Value);
    }
}

/// <summary>Particles that take the colour of the sun.</summary>
public class ParticlesAutoColor : Component
{
    public Light? Sun;
    public ParticleEmitter? _particleSys;
    public bool UseSunColor = true;

    /// <summary>
    /// Taken as the dust first runs rather than as it is made: a level is made before it sets its sun, so the colour read while it
    /// is being built would be the last level's.
    /// </summary>
    protected override void OnStart()
    {
        if (!UseSunColor || Scenes.FindTagged("Sun")?.Get<Light>() is not { } sun || Get<ParticleEmitter>() is not { } particles)
            return;
        (Sun, _particleSys) = (sun, particles);
        particles.EmissionEnabled = false;
        particles.Stop();
        particles.StartColor = sun.Color with { A = particles.StartColor.A };
        particles.EmissionEnabled = true;
        particles.Play();
    }
}

/// <summary>
/// Sits on an animator state: sets root motion on entry and, on a blend of variants, picks a new random variant near the end of each
/// loop.
/// </summary>
public class AnimationStateBehaviour : StateBehaviour
{
    public bool isBlendTree;
    public bool isRootMotion;
    public int _stateCount = 1;
    public string stateFloatString = "IdleFloat";
    public int stateAnim;
    public float dampTime;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        animator.ApplyRootMotion = isRootMotion;
        dampTime = stateFloatString == "IdleFloat" ? 0.5f : 0.01f;
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (!isBlendTree)
            return;
        if (state.NormalizedTime % 1 > 0.98f)
            stateAnim = Rng.Range(0, Math.Max(_stateCount, 1));
        animator.SetFloat(stateFloatString, stateAnim, dampTime, Time.DeltaTime);
    }
}

/// <summary>Tree placements, kept for the tools that scatter trees.</summary>
public class TreeInstanceComponent : Component
{
    public List<Vector3> position = [];
    public List<float> widthScale = [];
    public List<float> heightScale = [];
    public List<float> rotation = [];
    public List<Template> prefabs = [];
}

/// <summary>Settings of a colour ramp, kept for the tools that bake ramps.</summary>
public sealed class RampAsset
{
    public Gradient gradient = new();
    public int size = 16;
    public bool up;
    public bool overwriteExisting = true;
}

/// <summary>Settings of a light-beam mesh, kept for the tools that build beams.</summary>
public sealed class LightbeamSettings
{
    public float RadiusTop = 1;
    public float RadiusBottom = 5;
    public float Length = 10;
    public int Subdivisions = 25;
    public int SubdivisionsHeight = 6;
}

public class ExplosionsParticleSystemScaler : Component
{
    public float particlesScale = 1;
    private float oldScale;

    public float OldScale => oldScale;

    protected override void OnStart() => oldScale = particlesScale;
}

/// <summary>Holds the car motor of its vehicle.</summary>
public class CarControl : Component
{
    public CarController? m_Car;

    protected override void OnCreated() => m_Car = Get<CarController>();
}

public class LightManager : Component
{
    public bool TCrossroad;
    public bool standardCrossroad;
}

public sealed class MovePathParams
{
}
