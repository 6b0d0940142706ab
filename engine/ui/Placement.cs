namespace Valquor.Engine;

/// <summary>Where an element is on screen, and what it inherits from those above it.</summary>
internal struct Placement
{
    public Matrix3x2 ToScreen;
    public Rect Clip;
    public float Alpha;
    public bool Dull;
    public bool BlocksPointer;
    public bool InWorld;

    /// <summary>The upright screen rectangle around a local one.</summary>
    public readonly Rect Enclose(Rect local)
    {
        var centre = Vector2.Transform(local.Center, ToScreen);
        var half = (Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * local.Width)
            + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * local.Height)) / 2;
        return new Rect(centre - half, half * 2);
    }

    public readonly Rect Clipped(Rect screen)
    {
        var min = Vector2.Max(screen.Min, Clip.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(screen.Max, Clip.Max) - min, Vector2.Zero));
    }

    public readonly bool Shows(Rect local) => Alpha > 0.002f && Clip.Overlaps(Enclose(local));
}
