namespace Valquor.Playtest;

/// <summary>Reads the state of the game from its scene.</summary>
public static class GameView
{
    public static List<string> OpenScreens() => [.. Scenes.FindAll<Canvas>().Select(canvas => canvas.SceneObject.Name)];

    /// <summary>The camera director's state in a level, else the name of the camera shown.</summary>
    public static string CameraState() =>
        Scenes.Find<Game.CameraManager>() is { } director ? director.currentGameState.ToString() : Camera.Main?.SceneObject.Name ?? "";
}
