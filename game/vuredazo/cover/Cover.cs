using Valquor.Game.Enumerations;

namespace Valquor.Game.Controller;

/// <summary>
/// A stop on the player's route, placed at a waypoint by the route builder. It tells the player how to stop there: whether at all,
/// which animations, aim pose and reticle, how fast to go on, and what to show or hide on arrival.
/// </summary>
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

    public enum BazookaHitCam { Random, Open, Close }

    public Transform? createPos;
    public float Speed = 3;
    public float PauseTime;
    public bool isControl = true;
    public bool showIndicator = true;
    public bool UseCustomScopeFov;
    public float ScopeFov = 30;
#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The path follower's event at the cover's waypoint; whichever event the route builder hands over calls the arrival.</summary>
    public WaypointEvent? eventCover
    {
        get;
        set
        {
            // Exactly once, even on an event that was made with the arrival already on it.
            field?.Remove(CoverInitiate);
            value?.Remove(CoverInitiate);
            value?.Add(CoverInitiate);
            field = value;
        }
    }
#pragma warning restore IDE1006

    public AnimationType IntermediateAnimation = AnimationType.Walk;
    public AnimationType StopAnimaton = AnimationType.Valquor_TakeCover;
    public AnimationType StartAnimaton = AnimationType.Walk;
    public AimType AimAnimationType;
    public CoverWeapon CoverWeaponType;
    public CoverEnums coverType = CoverEnums.Stop;
    public CrossHairType crossHairImageType;
    public BazookaHitCam BazookaHitCamType;
    public List<SceneObject?> OpenObjects = [];
    public List<SceneObject?> CloseObjects = [];
    public PlayerController? playerControl;
    public Transform? LookTranform;

    /// <summary>The player arrives; the path follower fires this at the cover's waypoint.</summary>
    public void CoverInitiate()
    {
        var passing = coverType is CoverEnums.NonStop or CoverEnums.Selection;
        var stop = (passing ? IntermediateAnimation : StopAnimaton).ToString();
        foreach (var shown in OpenObjects)
        {
            if (shown.Exists())
                shown.SetActive(true);
        }

        foreach (var hidden in CloseObjects)
        {
            if (hidden.Exists())
                hidden.SetActive(false);
        }

        IndicatorManager.Instance.showIndicator = showIndicator;
        (playerControl ?? Play.Player)?.CoverStopAnim(PauseTime, stop, StartAnimaton.ToString(), AimAnimationType.ToString(),
            crossHairImageType.ToString(), BazookaHitCamType.ToString(), CoverWeaponType, LookTranform, Speed, true, coverType, UseCustomScopeFov,
            ScopeFov);
    }

    /// <summary>Formats the cover's animation names for an enemy and discards them; nothing calls it.</summary>
    public void EnemyCoverInitiate() => _ = $"{StopAnimaton}{StartAnimaton}{IntermediateAnimation}";

    protected override void OnEnabled() => playerControl = Play.Player;
}
