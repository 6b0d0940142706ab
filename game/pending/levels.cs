// Declarations of other folders' types that the level builder fills, until their owners land them.
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Game
{
}

namespace Valquor.Game.Behaviours
{
}

namespace Valquor.Game.Controller
{
    public class Cover : Component
    {
        public enum AnimationType
        {
            Stop, Idle, Walk, JumpForward, Jump, Run, UpStairs, Valquor_Walk, SlowWalk, StopLooking, StartSwing, EndSwing, ArtJump, Backflip,
            LeapOfFaith, FrontTwistFlip, BalanceWalk, ClimbingDownWall, ClimbingDown, ClimbingToTop, ClimbingUpWall, StartClimbingLadder,
            StopCrouch, StopProne, ProneWalk, JumpOver, Valquor_CrounchIdle, Valquor_Run, Valquor_Run2, Valquor_CrounchWalk, RifleInjuredRun,
            RifleCrounchHit, RicleCrounchWalkWire, Valquor_TakeCover, Valquor_TakeCoverLeft, Valquor_CrouchCoverRight, Valquor_CrouchCoverLeft,
        }

        public enum AimType
        {
            RandomAim, StandAim, CrouchAim, CrawlAim, Valquor_CrounchAim, Valquor_Stand_Emerging_Right, Valquor_EmergingLeft,
            Valquor_CrouchCoverShotRight, Valquor_CrouchCoverShotLeft,
        }

        public enum CrossHairType { Random, Crosshair, Scope }

        public float Speed = 3;
        public float PauseTime;
        public bool showIndicator = true;
        public bool UseCustomScopeFov;
        public float ScopeFov = 30;
        public AnimationType IntermediateAnimation;
        public AnimationType StopAnimaton;
        public AnimationType StartAnimaton;
        public AimType AimAnimationType;
        public Enumerations.CoverEnums coverType;
        public CrossHairType crossHairImageType;
        public Transform? LookTranform;
        public WaypointEvent? eventCover;
        public Transform? createPos;
    }
}
