namespace Valquor.Game;

public sealed partial class CameraManager
{
    /// <summary>One row of the camera table: the camera of a game state and what entering it does besides showing that camera.</summary>
    public sealed record StateCameraPair
    {
        public GameState gameState;

        public VirtualCamera? camera;

        /// <summary>Seconds of game time before the switch, on top of the request's own delay.</summary>
        public float delay;

        /// <summary>Seconds of game time that the camera is held after the switch before the next request is taken.</summary>
        public float close;

        public bool noFollowBeforeClose;

        public bool doSlowEnemy;

        /// <summary>Divides the path and animator speed of every alive enemy while <see cref="doSlowEnemy"/> holds.</summary>
        public float moveSpeedDivider = 100;

        public bool doSlow;

        public bool scope;

        public SceneObject? scopeObject;

        public SceneObject? aimtarget;

        public float orginalFOW = 40;

        public float orginalDistance;

        public float scopeDistance;

        public bool openIK;

        public bool fullbodyIK = true;

        public bool isSelection;

        public TargetGroup? CoverTargetGroup;

        public bool AddEnemiesToCoverTarget;
    }
}
