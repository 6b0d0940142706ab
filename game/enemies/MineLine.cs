namespace Valquor.Game.Controller;

/// <summary>A hidden mine on the path: crossing it blows up in front of the camera and fails the level 3 s later.</summary>
public class MineLine : Component, ITriggerListener
{
    public Template? MineExplosion;
    public SceneObject? MineTarget;
    private bool _crossed;

    public void OnTriggerEnter(Collider other)
    {
        if (_crossed)
            return;
        _crossed = true;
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
