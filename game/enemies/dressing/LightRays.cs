namespace Valquor.Game;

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
