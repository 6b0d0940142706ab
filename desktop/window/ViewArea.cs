namespace Valquor.Desktop;

/// <summary>Where the game's view lies in the window, in pixels from the window's bottom left corner.</summary>
public readonly record struct ViewArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest view of the game's shape that fits a window, centred in it.</summary>
    public static ViewArea Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max((int)MathF.Round(Screen.Width * scale), 1);
        var height = Math.Max((int)MathF.Round(Screen.Height * scale), 1);
        return new ViewArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window pixel in screen units, which run on past the view's edges.</summary>
    public Vector2 ToScreenUnits(Vector2 pixel) => new((pixel.X - X) * Screen.Width / Width, (pixel.Y - Y) * Screen.Height / Height);
}
