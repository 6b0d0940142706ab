namespace Valquor.Playtest;

/// <summary>Reads the state of the game from its scene.</summary>
public static class GameView
{
    public static List<string> OpenScreens() => [.. Scenes.FindAll<Canvas>().Select(canvas => canvas.SceneObject.Name)];

    public static string CameraState() => Camera.Main?.SceneObject.Name ?? "";
}
