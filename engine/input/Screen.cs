namespace Valquor.Engine;

/// <summary>The portrait view in screen units, from its bottom left corner, whatever the size of the window.</summary>
public static class Screen
{
    public const float Width = 1125f;
    public const float Height = 2000f;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2f;
    public static Rect Area => new(0f, 0f, Width, Height);
}
