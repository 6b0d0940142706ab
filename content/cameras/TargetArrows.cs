using Valquor.Game;

namespace Valquor.Content.Cameras;

/// <summary>Red arrows at the edge of the view, one for each enemy of the group who is off screen, pointing the way to him.</summary>
internal static class TargetArrows
{
    public static IndicatorManager Build(SceneObject root, SceneObject mainCamera)
    {
        var canvas = Canvas.Create("Target arrows", sortOrder: -4, parent: root);
        var arrows = canvas.Group("Arrows").Fill(40);
        var manager = canvas.SceneObject.Add<IndicatorManager>();
        (manager.mainCamera, manager.Root) = (mainCamera.Get<Camera>(), arrows.SceneObject);
        manager.ArrowTemplate = UiTemplate.Plain("Target arrow", arrow =>
        {
            // The tip is the pivot, so that at any edge the arrow's body lies inside the view.
            arrow.Size = new Vector2(92, 76);
            arrow.Pivot = new Vector2(1, 0.5f);
            arrow.Add<Image>(image => image.Sprite = Sprite.FromSvg("Target arrow", ArrowSvg));
        });
        return manager;
    }

    private const string ArrowSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 92 76">
          <path d="M6 14L86 38L6 62L22 38Z" fill="#101A2E" stroke="#101A2E" stroke-width="12" stroke-linejoin="round"/>
          <path d="M6 14L86 38L6 62L22 38Z" fill="#FF4A3A"/>
          <path d="M10 18L80 38L22 38Z" fill="#FF8A7A"/>
        </svg>
        """;
}
