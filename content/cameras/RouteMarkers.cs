using Valquor.Game.Controller;

namespace Valquor.Content.Cameras;

/// <summary>
/// The row of dots under the level's title, one for each group of enemies on the way: those cleared in green, the one being fought
/// in gold and those ahead in grey.
/// </summary>
internal static class RouteMarkers
{
    private const int AboveTheHud = 101;

    public static CoverPathController Build(SceneObject root)
    {
        var canvas = Canvas.Create("Route markers", AboveTheHud, root);
        var strip = canvas.Group("Route").Size(440, 56).Top(132);
        var row = strip.Row(34).Named("Markers");
        return canvas.SceneObject.Add<CoverPathController>(markers =>
        {
            (markers.Root, markers.coverImageTemplate) = (row.Rect.SceneObject, Marker);
        });
    }

    /// <summary>A dot in an ink ring; its first child is the image that takes the marker's colour.</summary>
    private static Template Marker => field ??= UiTemplate.Plain("Route marker", marker =>
    {
        marker.Size = new Vector2(50);
        var dot = RectTransform.Create("Dot", marker.SceneObject);
        dot.Stretch();
        dot.SceneObject.Add<Image>(image => image.Sprite = Sprite.FromSvg("Route dot", DotSvg));
        var rim = RectTransform.Create("Rim", marker.SceneObject);
        rim.Stretch();
        rim.SceneObject.Add<Image>(image => image.Sprite = Sprite.FromSvg("Route rim", RimSvg));
    });

    private const string DotSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 50 50"><circle cx="25" cy="25" r="19" fill="#FFFFFF"/></svg>
        """;

    private const string RimSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 50 50">
          <circle cx="25" cy="25" r="20" fill="none" stroke="#101A2E" stroke-width="7"/>
          <path d="M14 18a13 13 0 0 1 12-7" fill="none" stroke="#FFFFFF" stroke-opacity="0.55" stroke-width="4" stroke-linecap="round"/>
        </svg>
        """;
}
