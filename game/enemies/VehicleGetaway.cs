namespace Valquor.Game.Behaviours;

/// <summary>
/// A getaway: the vehicle waits where it stands until the group it belongs to has fallen and the player has set off after it,
/// then goes along its path once. A camera line across that path turns the view to it and sends the player running after it.
/// </summary>
public class VehicleGetaway : Component
{
    /// <summary>The longest it waits for the player to set off once its group has fallen, in seconds of game time.</summary>
    public const float LongestWait = 6;

    /// <summary>The group whose fall sets it off.</summary>
    public SceneObject? group;

    /// <summary>Its speed along the path, in metres a second.</summary>
    public float speed = 9;

    /// <summary>From the player's setting off to its own, in seconds of game time.</summary>
    public float delay = 0.4f;

    private bool _opened;
    private bool _fallen;
    private float _waited;

    /// <summary>Whether it has set off.</summary>
    public bool Gone { get; private set; }

    protected override void OnFrame()
    {
        if (Gone || group is null || group.IsDestroyed)
            return;
        if (!_fallen)
        {
            _fallen = HasFallen();
            return;
        }

        // The view is the player's again once the last kill has been seen: the getaway is best seen pulling away from him.
        _waited += Time.DeltaTime;
        var player = Controller.PlayerController.Instance;
        var setOff = player.playerState == Controller.PlayerState.Walk
            && CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerTPS;
        if (!setOff && _waited < LongestWait)
            return;
        Gone = true;
        StartTimer(delay, DriveOff);
    }

    /// <summary>A group falls once it has been open: it is closed when cleared, or the manager has moved past it.</summary>
    private bool HasFallen()
    {
        var manager = EnemyManager.Instance;
        if (group!.ActiveSelf)
        {
            _opened = true;
            var index = manager.enemySpawnPos.IndexOf(group);
            return index >= 0 && index < manager.spawnOpenCounter;
        }
        return _opened;
    }

    private void DriveOff()
    {
        if (Get<PathFollower>() is not { } follower)
            return;
        (follower.LoopMode, follower.Speed) = (LoopMode.None, speed);
        follower.StartMove();
    }
}
