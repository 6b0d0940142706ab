// Declarations of other folders' types that the level builder fills, until their owners land them.
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Game
{
    public class LevelBehaviour : Utilities.SingletonBehaviour<LevelBehaviour>
    {
        public enum LevelTypes { Tutorial = 0, Day = 1, Night = 2, NightVision = 3 }

        public Color lightColor = Color.White;
        public LevelTypes LevelTimeType = LevelTypes.Day;
        public float directionLightValue = 1.1f;
        public Vector3 DirectionLightRotation = new(120, 120, 0);
        public bool HasOwnedSkyBox;
        public Sky? DaySkyBox;
        public Sky? NightSkyBox;
        public SceneObject? SelectionA;
        public SceneObject? SelectionB;
        public bool EscapeLevel;
        public bool SaveHostageLevel;
        public bool hostageSaved;
        public SceneObject? HostageShootInfo;
        public Animator? wireAnimator;
        public event Action<LevelFinishedArgs>? Completed;

        public void LevelSuccess() => LevelCompleteState(LevelCompleteFactory.CreateLevelSuccessFinishedArgs());

        public void LevelFail(string failreason) => LevelCompleteState(LevelCompleteFactory.CreateLevelFailFinishedArgs(failreason));

        public void LevelCompleteState(LevelFinishedArgs levelFinishedArgs) => Completed?.Invoke(levelFinishedArgs);

        public FogSettings fogSettings = new();
        public EnviromentLightingSettings enviromentLightingSettings = new();
        public SelectionWPController? PPathA;
        public SelectionWPController? PPathB;
        public SelectionEnums.SelectionHeader selectionLeftHeader;
        public string SelectionACustomHeader = "";
        public SelectionEnums.SelectionHeader selectionRightHeader;
        public string SelectionBCustomHeader = "";
        public SelectionEnums.SelectionContent selectionLeftContent;
        public string SelectionACustomContent = "";
        public SelectionEnums.SelectionContent selectionRightContent;
        public string SelectionBCustomContent = "";
        public ResourceEnums.SelectionImage SelectionAImage;
        public ResourceEnums.SelectionImage SelectionBImage;
        public bool SelectionAHostage;
        public bool SelectionBHostage;
        public float camerasFarPlane = 100;
        public SceneObject? addExtraCameraTarget;
    }

    public enum SelectedType { None = 0, A = 1, B = 2 }

    public enum LevelBossType { NoBoss = 0, MiniBoss = 1, Boss = 2 }

    public enum BossType
    {
        None = 0, Bridge = 10, Cephe = 20, Desert = 30, Factory = 40, Forest = 50, Hospital = 60, Office = 70, Police = 80, Postapo = 90,
        School = 100, Subway = 110, Waste = 120, Winter = 130, Squid = 140,
    }

    public class LevelList
    {
        public int order;
        public SelectedType selectedType;
        public string name = "";
        public string asset = "";
        public LevelBossType bossType;
        public int mapBackgroundIndex;
        public float VuvazuScopeFov = 30;
        public bool isTutorial;
        public string Description = "";
        public Sprite? BossIcon;
        public BossType BossName;
    }

}

namespace Valquor.Game.Behaviours
{
    public class FogSettings
    {
        public bool fogEnable;
        public float fogStartDistance;
        public float fogEndDistance;
        public Color fogColor;
    }
}

namespace Valquor.Game.Controller
{
    public class Level : LevelBehaviour { }

}
