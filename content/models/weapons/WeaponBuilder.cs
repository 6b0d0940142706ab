namespace Valquor.Content;

public enum MuzzleDevice
{
    Plain,
    Brake,
    FlashHider,
    Suppressor,
}

/// <summary>A mesh builder with the paints and parts that all weapons share.</summary>
public class WeaponBuilder : MeshBuilder
{
    public Paint Furniture(float shade = 1) => this.Dyed(WeaponFinish.FurnitureSlot, shade);

    public Paint Metal(float shade = 1) => this.Dyed(WeaponFinish.MetalSlot, shade);

    public Paint Accent(float shade = 1) => this.Dyed(WeaponFinish.AccentSlot, shade);

    public Paint Rubber() => this.Undyed(0x1C1E24);

    public Paint Glowing(int rgb) => this.Undyed(Paint.Lit(rgb, 0.8f));

    /// <summary>A tube along the line of fire. The profile is pairs of radius and z, from the back.</summary>
    public void Tube(Paint paint, float y, params ReadOnlySpan<float> profile)
    {
        using var forwards = At(0, y, 0, pitch: 90);
        Lathe(paint, 0, 0, 0, 8, profile);
    }

    /// <summary>The grip around the origin, with its trigger and guard.</summary>
    public void Grip(Paint paint)
    {
        Extrude(paint, 0, 0.034f, -0.012f, 0.05f, 0.032f, 0.05f, 0.01f, -0.062f, -0.042f, -0.055f);
        Extrude(Metal(0.7f), 0, 0.012f, 0.02f, 0.008f, 0.078f, 0.008f, 0.088f, 0.05f, 0.08f, 0.05f, 0.072f, 0.016f, 0.02f, 0.016f);
        Beam(Accent(), new(0, 0.05f, 0.048f), new(0, 0.024f, 0.054f), 0.007f);
    }

    /// <summary>Finishes a barrel that ends at <paramref name="z"/> and returns where the shot leaves.</summary>
    public Vector3 Muzzle(MuzzleDevice device, float y, float z, float radius)
    {
        float end = z + device switch { MuzzleDevice.Plain => 0.012f, MuzzleDevice.Suppressor => 0.17f, _ => 0.07f };
        switch (device)
        {
            case MuzzleDevice.Brake:
                Box(Metal(0.8f), 0, y, z + 0.035f, radius * 4, radius * 2.6f, 0.07f, 0.006f);
                Box(Rubber(), 0, y, z + 0.022f, radius * 4.1f, radius * 1.4f, 0.012f);
                Box(Rubber(), 0, y, z + 0.048f, radius * 4.1f, radius * 1.4f, 0.012f);
                break;
            case MuzzleDevice.FlashHider:
                Tube(Metal(0.7f), y, radius * 1.2f, z, radius * 1.2f, z + 0.02f, radius * 1.8f, end);
                break;
            case MuzzleDevice.Suppressor:
                Tube(Metal(0.65f), y, radius, z - 0.01f, radius + 0.011f, z, radius + 0.011f, end - 0.008f, radius + 0.006f, end);
                Tube(Accent(), y, radius + 0.0125f, z + 0.015f, radius + 0.0125f, z + 0.03f);
                break;
            default:
                Tube(Metal(0.7f), y, radius * 1.25f, z - 0.012f, radius * 1.25f, end);
                break;
        }

        Tube(Rubber(), y, radius * 0.65f, end, radius * 0.65f, end + 0.001f);
        return new(0, y, end);
    }
}
