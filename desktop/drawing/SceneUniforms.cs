/*
 * Collects the camera, light, fog, night vision and lamps that one view hands to its shaders. The
 * constructor fills in the camera and leaves the rest at zero, which stands for no light and no
 * fog. LightAsStudio or LightAsScene then sets the light, and AddNightVision has to follow, since
 * it raises the Fill and Bounce that those two overwrite. Field order is memory layout, so fields
 * must move together with the shader block.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Valquor.Desktop;

/// <summary>What all the shaders of one view share, laid out as the block in shaders/scene.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneUniforms
{
    public const int MaxLamps = 4;

    // Full sun on top of the usual ambient light shows a surface a little brighter than its own colour.
    private const float SunStrength = 0.5f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunColor;
    public Vector4 Fill;
    public Vector4 Bounce;
    public Vector4 FogColor;
    public Vector4 Fog;
    public Vector4 NightVision;
    public Vector4 Picture;
    public PerLamp LampPlace;
    public PerLamp LampColor;
    public PerLamp LampAim;

    public SceneUniforms(in View view)
    {
        ViewProjection = view.ViewProjection;
        Eye = new Vector4(view.Eye, 1);
        Picture = new Vector4(view.Width, view.Height, 0, 0);
    }

    /// <summary>About how much light falls on smoke and dust.</summary>
    public readonly Vector3 AverageLight => Vector3.Min((Fill + SunColor).AsVector3(), new Vector3(1.1f));

    public void LightAsStudio(in View view)
    {
        // Built from the view's own axes, so the light comes from above, left and behind the
        // viewer wherever the camera stands.
        ToSun = new Vector4(Vector3.Normalize(view.Up * 0.7f - view.Right * 0.45f - view.Forward * 0.6f), 0);
        SunColor = new Vector4(0.52f, 0.5f, 0.45f, 0);
        Fill = new Vector4(0.72f, 0.76f, 0.84f, 0);
        Bounce = new Vector4(0.56f, 0.54f, 0.56f, 0);
    }

    public void LightAsScene(Sky sky, Light? sun)
    {
        var ambient = Lighting.AmbientColor.ToVector() * Lighting.AmbientIntensity;
        // The afterglow is a floor for each channel, so surfaces keep some light even when the
        // ambient intensity is 0.
        Fill = Vector4.Max(sky.Fill.ToVector() * ambient, sky.Afterglow.ToVector());
        Bounce = Vector4.Max(sky.Bounce.ToVector() * ambient, sky.Afterglow.ToVector() * 0.7f);
        // Without a sun the direction is still of unit length, and the black colour below makes it
        // add nothing.
        ToSun = new Vector4(sun is null ? Vector3.UnitY : -sun.Transform.Forward, 0);
        SunColor = sun is null ? Vector4.Zero : sun.Color.ToVector() * sun.Intensity * SunStrength;
        if (Lighting.FogEnabled)
        {
            var depth = MathF.Max(Lighting.FogEnd - Lighting.FogStart, 0.01f);
            // Fog becomes depth * X + Y, which is 0 at the start and 1 at the end: from 20 to 100
            // gives 0.0125 and -0.25, so depth 60 is half fogged.
            Fog = new Vector4(1 / depth, -Lighting.FogStart / depth, 0, 0);
            FogColor = Lighting.FogColor.ToVector();
        }
    }

    public void AddNightVision(NightVisionEffect effect)
    {
        // W differs from frame to frame and runs through all 256 values before it repeats, as 37
        // and 256 share no factor.
        NightVision = new Vector4(effect.Tint.ToRgb(), Time.FrameCount * 37 % 256);
        Fill = Vector4.Max(Fill, new Vector4(effect.Gain * 1.25f));
        Bounce = Vector4.Max(Bounce, new Vector4(effect.Gain * 0.6f));
    }

    /// <summary>Takes the point and spot lights that matter most to the view. False when none reaches into it.</summary>
    public bool AddLamps(in View view)
    {
        Span<float> weights = stackalloc float[MaxLamps];
        var any = false;
        for (var i = 0; i < Light.Active.Count; i++)
        {
            var light = Light.Active[i];
            var place = light.Transform.Position;
            if (light.Kind == LightKind.Sun || light.Range <= 0 || !view.Contains(place, light.Range))
            {
                continue;
            }

            // Distance is judged against the light's own range: at exactly that range from the eye
            // a lamp counts half its intensity.
            var weight = light.Intensity * light.Range / (light.Range + Vector3.Distance(place, view.Eye));
            var weakest = 0;
            for (var slot = 1; slot < MaxLamps; slot++)
            {
                weakest = weights[slot] < weights[weakest] ? slot : weakest;
            }

            // A lamp takes the place of the weakest one held, and on a tie the earlier lamp stays.
            if (weight > weights[weakest])
            {
                weights[weakest] = weight;
                SetLamp(weakest, light);
                any = true;
            }
        }

        return any;
    }

    private void SetLamp(int slot, Light light)
    {
        var half = float.DegreesToRadians(light.SpotAngle) / 2;
        // Scales the cone's edge so that cosine * falloff + LampAim.W is 0 at the half angle and 1
        // at 70% of it. A 60 degree spot gets about 14.8 and -12.8; other lamps get 0 and 1, which
        // is 1 in every direction.
        var falloff = light.Kind == LightKind.Spot ? 1 / MathF.Max(MathF.Cos(half * 0.7f) - MathF.Cos(half), 1e-5f) : 0;
        // W times the squared distance reaches 1 at the light's range, with no root needed.
        LampPlace[slot] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
        LampColor[slot] = new Vector4(light.Color.ToRgb() * light.Intensity, falloff);
        LampAim[slot] = new Vector4(light.Transform.Forward, light.Kind == LightKind.Spot ? -MathF.Cos(half) * falloff : 1);
    }

    [InlineArray(MaxLamps)]
    public struct PerLamp
    {
        /// <summary>
        /// The attribute repeats this field MaxLamps times inside the struct, so the lamps lie in
        /// the block itself and not behind a reference.
        /// </summary>
        private Vector4 _first;
    }
}
