// Declarations of other folders' types that the enemies call, until their owners land them.
using Valquor.Game.Controller;

namespace Valquor.Game.Controller
{
}

namespace Valquor.Game.Controller
{
}

namespace Valquor.Game
{
    public class LevelFinishedArgs
    {
        public string FailReason = "";
        public bool Success;
    }

    public static class LevelCompleteFactory
    {
        public static LevelFinishedArgs CreateLevelFailFinishedArgs(string failreason) => new() { FailReason = failreason };

        public static LevelFinishedArgs CreateLevelSuccessFinishedArgs() => new() { Success = true };
    }

    public class LevelManager : Utilities.SingletonBehaviour<LevelManager>
    {
        public static LevelBehaviour? CurrentLevel { get; set; }
        public float currentVuvazuScopeFov = 30;
        public SceneObject? VisionInfo;

        public void DisposeLevel() { }

        public static event Action? LevelLoaded;

        public static event Action<LevelFinishedArgs>? LevelCompleted;

        public static void RaiseLevelLoaded() => LevelLoaded?.Invoke();

        public static void RaiseLevelCompleted(LevelFinishedArgs args) => LevelCompleted?.Invoke(args);
    }

    public sealed partial class UIManager
    {
        public SceneObject? _mapView;
    }

    public enum UIVibrationType { Soft, Selection, Light, Medium, Rigid, Heavy }

    public enum UIVibrationPreset { Warning, Error, Success }

    public static class VibrationManager
    {
        public static void Haptic(UIVibrationType type) { }

        public static void VibrateHigh(UIVibrationPreset preset) { }
    }

    public static class ObjectPoolExtensions
    {
        public static SceneObject Spawn(this Template template, Vector3 position, Quaternion rotation, SceneObject? parent)
        {
            var made = template.Instantiate(position, rotation, parent);
            return made;
        }

        public static void Recycle(this SceneObject gameObject) => gameObject.Destroy();

        public static void RecycleDelay(this SceneObject? gameObject, float delay) => gameObject?.Destroy(delay);
    }

}

namespace Valquor.Game.Managers
{
    public class AudioManager : Utilities.SingletonBehaviour<AudioManager>
    {
        public List<SoundClip> explosionAudios = [];
        public bool Muted;

        public void VisionSound() { }

        public void Register(SoundSource audioSource) { }

        public void Unregister(SoundSource audioSource) { }

        public void Play(SoundSource audioSource) { }

        public void ImpactShotSound(SoundClip clip) { }

        public void ExplosionSound(int i) { }
    }
}

namespace Valquor.Game.Enumerations
{
}


namespace Valquor.Game
{
    public sealed class AdmostRemoteConfigSettings
    {
        public string IsDailyRewardedActive = "EMPTY";
    }

    public sealed class MapView : Component
    {
        public Button? achievementButton;
        public Button? DailyRewardedsButton;
        public Button? battlepassButton;
        public AdmostRemoteConfigSettings? AdmostRemoteConfig;
    }

    public sealed class AchievementViewModel : ViewModel
    {
        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }

    public sealed class BattlePassViewModel : ViewModel
    {
        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }

    public sealed class DailyRewardViewModel : ViewModel
    {
        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }
}
