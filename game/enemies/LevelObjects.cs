using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>What the level objects share: the level they belong to and the camera that frames their blasts.</summary>
internal static class LevelObjects
{
    /// <summary>The level's root object, or none between levels.</summary>
    public static SceneObject? LevelRoot => LevelManager.Instance.CurrentLevel is { IsDestroyed: false } level ? level.SceneObject : null;

    /// <summary>The game hub when the game scene holds one; asking never makes one, so the enemies also run in a bare scene.</summary>
    public static GameManager? Game => Singletons.Find<GameManager>();

    /// <summary>The screens' manager when the scene holds one.</summary>
    public static UIManager? Ui => Singletons.Find<UIManager>();

    public static void ShakeCamera(float force) => PlayerController.Instance.mineExplosionImpulseSource?.Generate(force);

    public static CameraManager.StateCameraPair? Pair(CameraManager.GameState state) =>
        CameraManager.Instance.stateCameras.FirstOrDefault(pair => pair.gameState == state);

    /// <summary>Asks for a camera state whose camera then follows and looks at <paramref name="subject"/>.</summary>
    public static void Frame(CameraManager.GameState state, Transform subject) =>
        CameraManager.Instance.SetGameState(state, () =>
        {
            if (Pair(state)?.camera is { } camera && !subject.IsDestroyed)
                (camera.Follow, camera.LookAt) = (subject, subject);
        });
}
