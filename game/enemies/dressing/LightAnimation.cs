/*
 * Drifts a light between random brightness levels and tints the emissive surfaces to match.
 * Creation finds the light and reads the base colour, which the routine begun at start then scales
 * every frame. A light with no emissive surfaces listed does not flicker at all.
 */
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
            // The first surface's emission is the base for the whole list; if that surface is
            // missing, the base stays black and nothing glows.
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
            // Targets never exceed the starting intensity: from 1 with a range of 0.2 they fall
            // between 0.8 and 1.
            var to = StartIntensity - Rng.Range(0f, _randomIntensity);
            // At speed 5 a drift lasts about 0.2 s, and the next begins from wherever this one
            // ended.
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

    /// <summary>
    /// The sRGB transfer curve, linear near black: 0.5 gives about 0.735.
    /// </summary>
    private static float LinearToGamma(float value) =>
        value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
}
