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

        protected override void OnStart() => vehicleMove = Get<PathFollower>();

        public void StartStop(bool starter)
        {
            if (vehicleMove is not null)
                vehicleMove.Speed = starter ? 2 : 0;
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
