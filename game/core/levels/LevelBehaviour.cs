/*
 * Holds a level's settings and applies them to state outside the level: the global lighting, the
 * sun, the cameras' far planes and the night vision spot. LevelInitiate does this at the start and
 * calls DayModeState, which picks sky, sun strength and ambient colour by LevelTimeType. Because
 * that state is shared, a value one level does not write carries over from before. LevelSuccess
 * and LevelFail build their arguments and both end in LevelCompleteState.
 */
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using Valquor.Game.Extensions;
using Valquor.Game.Managers;

namespace Valquor.Game.Behaviours;

/// <summary>
/// The root of every level: its light, sky, fog and path choice, set up when the level starts, and the one place where a level ends.
/// Reach the running level through <see cref="LevelManager.CurrentLevel"/>.
/// </summary>
public class LevelBehaviour : Utilities.SingletonBehaviour<LevelBehaviour>
{
    private const float NightSunIntensity = 0.5f;
    private const float NightVisionSunIntensity = 0.01f;

    public Color lightColor = Color.White;
    public LevelTypes LevelTimeType = LevelTypes.Day;
    public float directionLightValue = 1.1f;
    public Vector3 DirectionLightRotation = new(120, 120, 0);
    public Animator? rotateAnimator;
    public bool AlertSound;
    public bool HasOwnedSkyBox;
    public Sky? DaySkyBox;
    public Sky? NightSkyBox;
    /// <summary>
    /// A path choice is shown only when both targets are set, but the success record looks at this
    /// one alone to decide whether to name the chosen path.
    /// </summary>
    public SceneObject? SelectionA;
    public SceneObject? SelectionB;
    public bool EscapeLevel;
    public bool SaveHostageLevel;
    public int hostageCover;
    public SceneObject? hostage;
    public SceneObject? HostageShootInfo;
    public Animator? wireAnimator;
    public SceneObject? addExtraCameraTarget;
    public bool hostageSaved;
    public SceneObject? allyLockObject;
    public FogSettings fogSettings = new();
    public EnviromentLightingSettings enviromentLightingSettings = new();
    public Controller.SelectionWPController? PPathA;
    public Controller.SelectionWPController? PPathB;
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
    public bool SelectionAMore;
    public bool SelectionBMore;
    public bool SelectionAHostage;
    public bool SelectionBHostage;
    public float camerasFarPlane = 100;
    public SoundSource? helpSource;
    public bool isBossLevel;
    public Routine? test;
    private bool _isRenderersClosed;

    /// <summary>The level's end. The level manager relays the first one to the game manager.</summary>
    public event Action<LevelFinishedArgs>? Completed;

    public enum LevelTypes
    {
        /// <summary>
        /// Has no case in DayModeState, so sky, sun strength, ambient colour and night vision stay
        /// as they were; only the sun's rotation and colour are set.
        /// </summary>
        Tutorial = 0,
        Day = 1,
        Night = 2,
        NightVision = 3,
    }

    public void LevelSuccess() => LevelCompleteState(LevelCompleteFactory.CreateLevelSuccessFinishedArgs());

    public void LevelFail(string failreason) => LevelCompleteState(LevelCompleteFactory.CreateLevelFailFinishedArgs(failreason));

    public void LevelCompleteState(LevelFinishedArgs levelFinishedArgs)
    {
        // Subscribers run first, while slow motion is still allowed and the alert may still sound.
        // Each call raises the event, as nothing here remembers an earlier end.
        Completed?.Invoke(levelFinishedArgs);
        CameraManager.Instance.canSlowMotion = false;
        PlayerController.Instance._animationController?.ChangeAnimStateString("Stop");
        AudioManager.Instance.Stop(AudioManager.Instance._alertAuidoSource);
    }

    public void LevelInitiate()
    {
        SetActiveSelectionTargets(true);
        DayModeState();
        var audio = AudioManager.Instance;
        // An empty list has no index to draw, so the game sound is then left as it is.
        if (audio._gameLevelSounds.Length > 0)
        {
            audio.GameSounds(Rng.Range(0, audio._gameLevelSounds.Length));
        }

        test?.Stop();
        // Without PPathA the remembered choice goes back to 0, so one made in an earlier level
        // does not linger.
        if (PPathA is null)
        {
            Models.PlayerData.LastSelectedPath = 0;
        }

        audio._alertAuidoSource.Clip = null;
        CameraManager.Instance.MainCamera?.FarPlane = camerasFarPlane;
        FPSController.fpsController?.FPSCamera?.FarPlane = camerasFarPlane;
        Lighting.AmbientIntensity = enviromentLightingSettings.Intensity;
        // The distances and colour are written even when fog is off, so no fog values of the
        // previous level remain.
        Lighting.FogEnabled = fogSettings.fogEnable;
        Lighting.FogStart = fogSettings.fogStartDistance;
        Lighting.FogEnd = fogSettings.fogEndDistance;
        Lighting.FogColor = fogSettings.fogColor;
    }

    /// <summary>Shows or hides the two targets of a path choice, under the level; their own drawings go off the first time.</summary>
    public void SetActiveSelectionTargets(bool isActive)
    {
        if (SelectionA is null || SelectionB is null)
        {
            return;
        }

        foreach (var target in new[] { SelectionA, SelectionB })
        {
            target.SetActive(isActive);
            // Only a target that is now active moves under the level; hiding one leaves its parent
            // alone.
            if (target.IsActive)
            {
                target.SetParent(SceneObject);
            }

            if (!_isRenderersClosed && target.Get<Renderer>() is { } renderer)
            {
                renderer.Enabled = false;
            }
        }

        // Set after the loop, so the first pass reaches both targets; set inside it, SelectionB
        // would keep its renderer on.
        _isRenderersClosed = true;
    }

    public void DayModeState()
    {
        var manager = LevelManager.Instance;
        if (manager.environmentLight is { } sun)
        {
            sun.Transform.Rotation = Quaternion.Euler(DirectionLightRotation);
            sun.Color = lightColor;
        }

        switch (LevelTimeType)
        {
            case LevelTypes.Day:
                // The level's own sky needs both the flag and a sky; if either is missing, a
                // random one comes from the level manager's list. Night follows the same rule,
                // while NightVision uses the manager's single sky regardless of the flag.
                Lighting.Sky = HasOwnedSkyBox && DaySkyBox is not null ? DaySkyBox : manager.DaySkyBox.Random();
                SetSun(directionLightValue);
                Lighting.AmbientColor = Color.White;
                // Switched off explicitly, because the spot belongs to the first-person controller
                // and would stay lit after a night vision level.
                setNightVision(false);
                break;
            case LevelTypes.Night:
                Lighting.Sky = HasOwnedSkyBox && NightSkyBox is not null ? NightSkyBox : manager.NightSkyBox.Random();
                SetSun(NightSunIntensity);
                Lighting.AmbientColor = Color.White;
                setNightVision(false);
                break;
            case LevelTypes.NightVision:
                Lighting.Sky = manager.NightVisionSkyBox;
                SetSun(NightVisionSunIntensity);
                Lighting.AmbientColor = new Color(10 / 255f, 10 / 255f, 10 / 255f, 1);
                setNightVision(true);
                break;
        }
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public void setNightVision(bool val) => FPSController.fpsController?.NightVisionSpot?.SceneObject.SetActive(val);
#pragma warning restore IDE1006

    /// <summary>
    /// Takes components on a 0 to 255 scale, so 51 becomes 0.2. The float divisor matters:
    /// whole-number division would turn 51 into 0. The next DayModeState for a day, night or night
    /// vision level overwrites the colour.
    /// </summary>
    public void ChangeAmbientColor(int r, int g, int b) => Lighting.AmbientColor = new Color(r / 255f, g / 255f, b / 255f, 1);

    private static void SetSun(float intensity)
    {
        // A scene without an environment light keeps its other settings and skips only this one.
        if (LevelManager.Instance.environmentLight is { } sun)
        {
            sun.Intensity = intensity;
        }
    }
}
