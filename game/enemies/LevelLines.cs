namespace Valquor.Game.Controller;

/// <summary>The end of the path: crossing it fails the level. Its layers say what may cross it.</summary>
public class EndOfLine : Component, ITriggerListener
{
    private bool crossed;

    public void OnTriggerEnter(Collider other)
    {
        // The level ends once; a second body crossing after the first changes nothing.
        if (crossed)
            return;
        crossed = true;
        DefeatReason.Show("End Of Line");
        LevelManager.Instance.CurrentLevel?.LevelFail("End_Of_Line");
    }
}

/// <summary>A hidden mine on the path: crossing it blows up in front of the camera and fails the level 3 s later.</summary>
public class MineLine : Component, ITriggerListener
{
    public Template? MineExplosion;
    public SceneObject? MineTarget;
    private bool crossed;

    public void OnTriggerEnter(Collider other)
    {
        if (crossed)
            return;
        crossed = true;
        var at = MineTarget?.Transform.Position ?? Transform.Position;
        MineExplosion?.Instantiate(at, Quaternion.Identity, LevelManager.Instance.CurrentLevel?.SceneObject);
        Managers.AudioManager.Instance.ExplosionSound(0);
        CameraManager.Instance.SetGameState(CameraManager.GameState.MineExplosionCam, () =>
        {
            if (LevelObjects.Pair(CameraManager.GameState.MineExplosionCam)?.camera is { } camera && MineTarget is not null)
                (camera.Follow, camera.LookAt) = (MineTarget.Transform, MineTarget.Transform);
            LevelObjects.ShakeCamera(1);
            PlayerController.Instance.ExplodePlayer();
        });
        // A timer of the line itself, so that a level torn down before it ends takes it along.
        StartTimer(3, Fail);
    }

    public void Fail()
    {
        DefeatReason.Show("Mine Exploded");
        LevelManager.Instance.CurrentLevel?.LevelCompleteState(LevelCompleteFactory.CreateLevelFailFinishedArgs("Mine_Exploded"));
    }
}

/// <summary>A line that a vehicle crosses: the camera follows it and the player breaks off into the escape run.</summary>
public class CarCameraLine : Component, ITriggerListener
{
    public bool triggered;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered)
            return;
        var player = PlayerController.Instance;
        player.Gate.StandDown();
        triggered = true;
        var crossing = other.Body?.SceneObject ?? other.SceneObject;
        LevelObjects.Frame(CameraManager.GameState.MineExplosionCam, crossing.Transform);
        StartTimer(3, () =>
        {
            PlayerController.Instance.Escape();
            Log.Info("ESCAPED");
        });
    }

    public void Fail()
    {
        DefeatReason.Show("End Of Line");
        LevelManager.Instance.CurrentLevel?.LevelFail("End_Of_Line");
    }
}

/// <summary>The defeat screen says why the level was lost, in the player's language; each line has its own words.</summary>
internal static class DefeatReason
{
    public static void Show(string key) => Play.SetDefeatText(LocalizationManager.Instance.GetLocalizationString(key) ?? key);
}
