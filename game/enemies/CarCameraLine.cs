namespace Valquor.Game.Controller;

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
