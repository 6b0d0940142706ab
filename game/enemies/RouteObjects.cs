namespace Valquor.Game.Controller
{
    /// <summary>The player's main route.</summary>
    public class WPController : WPBehaviour
    {
        protected override void OnCreated()
        {
            var player = PlayerController.Instance;
            player.playerWaypoint = this;
            wp_event = player.playerPath;
            wpPathMan = Get<WaypointPath>();
        }
    }

    /// <summary>The player's route after a path choice.</summary>
    public class SelectionWPController : WPBehaviour
    {
        /// <summary>The covers of this route in route order; the lanes of the path choice are drawn from the first two.</summary>
        public List<Cover> CoverTemplateList
        {
            get => CoverPrefabList;
            set => CoverPrefabList = value;
        }

        public void SetAction()
        {
            wp_event = PlayerController.Instance.playerPath;
            wpPathMan = Get<WaypointPath>();
        }
    }

    public class WayPointController : WPBehaviour
    {
    }

    /// <summary>The level's enemy cars: parked, or handed to physics.</summary>
    public class EnemyCarController : Utilities.SingletonBehaviour<EnemyCarController>
    {
        public List<SceneObject> enemyCar = [];

        protected override void OnStart() => CloseDriving();

        public void CloseDriving() => OpenDriving(false);

        public void OpenDriving(bool drive)
        {
            foreach (var car in enemyCar)
            {
                if (!car.IsDestroyed && car.Get<RigidBody>() is { } body)
                    body.IsKinematic = !drive;
            }
        }
    }

    public class VehicleController : Behaviours.VehicleBehaviour
    {
    }

    /// <summary>A body that level events can put back where it stood.</summary>
    public class PoliceController : Component
    {
        public Vector3 selfPosIni;
        public Quaternion selfRotIni = Quaternion.Identity;
        private bool recorded;

        protected override void OnEnabled()
        {
            if (SceneObject.Tag == "Enemy")
                return;
            (selfPosIni, selfRotIni) = (Transform.Position, Transform.Rotation);
            recorded = true;
        }

        protected override void OnStart()
        {
            if (Get<SoundSource>() is { } source)
                Managers.AudioManager.Instance.Register(source);
        }

        public void Reset()
        {
            // A body tagged "Enemy" never recorded its pose, so it is left where it is.
            if (recorded)
                Transform.SetPose(selfPosIni, selfRotIni);
            if (Get<RigidBody>() is { } body)
                body.IsKinematic = true;
        }
    }
}

namespace Valquor.Game.Behaviours
{
    public enum VehicleType
    {
        Land = 0,
        Air = 1,
        Sea = 2,
    }

    /// <summary>A vehicle on a path that level events start and stop.</summary>
    public class VehicleBehaviour : Component
    {
        public VehicleType vehicleType;
        public bool isEnemy = true;
        public PathFollower? vehicleMove;

        protected override void OnStart()
        {
            vehicleMove = Get<PathFollower>();
            // A vehicle's running engine or rotor joins the game's sounds, so that the sound setting and a pause reach it.
            if (Get<SoundSource>() is { Loop: true } engine)
                Managers.AudioManager.Instance.Play(engine);
        }

        public void StartStop(bool starter)
        {
            if (vehicleMove is not null)
                vehicleMove.Speed = starter ? 2 : 0;
        }
    }
}

namespace Valquor.Game.Behaviours
{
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

        private bool opened;
        private bool fallen;
        private float waited;

        /// <summary>Whether it has set off.</summary>
        public bool Gone { get; private set; }

        protected override void OnFrame()
        {
            if (Gone || group is null || group.IsDestroyed)
                return;
            if (!fallen)
            {
                fallen = HasFallen();
                return;
            }

            // The view is the player's again once the last kill has been seen: the getaway is best seen pulling away from him.
            waited += Time.DeltaTime;
            var player = Controller.PlayerController.Instance;
            var setOff = player.playerState == Controller.PlayerState.Walk
                && CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerTPS;
            if (!setOff && waited < LongestWait)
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
                opened = true;
                var index = manager.enemySpawnPos.IndexOf(group);
                return index >= 0 && index < manager.spawnOpenCounter;
            }
            return opened;
        }

        private void DriveOff()
        {
            if (Get<PathFollower>() is not { } follower)
                return;
            (follower.LoopMode, follower.Speed) = (LoopMode.None, speed);
            follower.StartMove();
        }
    }
}

namespace Valquor.Game
{
    /// <summary>Starts an ally's pose.</summary>
    public class AllyAnimation : Component
    {
        public string AnimName = "";

        protected override void OnStart() => Get<Controller.AnimationController>()?.ChangeAnimStateString(AnimName);
    }
}
