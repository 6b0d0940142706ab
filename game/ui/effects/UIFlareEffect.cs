/*
 * Shows a list of flares, each at its own random angle, and later hides them with that angle
 * reset.
 */
namespace Valquor.Game;

/// <summary>The flares of an element, turned at random when they start.</summary>
public sealed class UIFlareEffect : Component
{
    public List<SceneObject> shineObjects = [];

    public void StartShine()
    {
        foreach (var flare in shineObjects)
        {
            // The draw is in degrees but the quaternion takes radians, so 90 becomes about 1.57.
            flare.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(0, 359) * MathF.PI / 180f);
            flare.SetActive(true);
        }
    }

    public void StopShine()
    {
        foreach (var flare in shineObjects)
        {
            flare.Transform.LocalRotation = Quaternion.Identity;
            flare.SetActive(false);
        }
    }
}
