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

/// <summary>One marker of the HUD's row of spawn groups.</summary>
public class CoverPathSettings
{
    public int order;
    public Color color;
    public SceneObject? coverImage;
}

/// <summary>The HUD's row of markers, one per spawn group of the route, coloured by which is current.</summary>
public class CoverPathController : Utilities.SingletonBehaviour<CoverPathController>
{
    public Color ActiveColor = new(1, 0.84f, 0.29f, 1);
    public Color PreviousColor = new(0.48f, 0.88f, 0.29f, 1);
    public Color NextColor = new(0.79f, 0.84f, 0.9f, 0.6f);
    public Template? coverImageTemplate;
    public SceneObject? Root;
    public List<CoverPathSettings> covers = [];

    public void CreatePaths(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var marker = coverImageTemplate?.Instantiate(Root);
            covers.Add(new CoverPathSettings { order = i, color = PreviousColor, coverImage = marker });
        }
    }

    public void ClearPaths()
    {
        if (covers.Count == 0)
            return;
        foreach (var cover in covers)
            cover.coverImage?.DestroyNow();
        covers.Clear();
    }

    public void UpdatePaths(int index)
    {
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            cover.color = i == index ? ActiveColor : i < index ? PreviousColor : NextColor;
            if (cover.coverImage?.Children.FirstOrDefault()?.Get<Image>() is { } image)
                image.Color = cover.color;
        }
    }

    public void ShowPaths() => Root?.SetActive(true);

    public void HidePaths() => Root?.SetActive(false);
}

/// <summary>A registry of the level's path and spawn points.</summary>
public class PathController : Component
{
    public static PathController? pathController;

    public List<Transform> pathList = [];
    public List<Transform> enemySpawn = [];

    protected override void OnCreated() => pathController = this;
}
