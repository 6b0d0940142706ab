// Declarations of what the screens call in other folders, until their owners land them.
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.Utilities
{
    public sealed class NumberAnimator(Label text, float updateDuration, Func<int, string> formatter)
    {
        private Tween? tween;
        private int shown;

        public void InitializeValue(int value)
        {
            tween?.Kill();
            shown = value;
            text.Text = formatter(value);
        }

        public void UpdateValue(int value)
        {
            tween?.Kill();
            tween = Tween.To(() => shown, step => text.Text = formatter(shown = step), value, updateDuration).For(text).Eased(Ease.Linear).Unscaled();
        }
    }

    public abstract class SingletonBehaviour<T> : Component
        where T : SingletonBehaviour<T>, new()
    {
        private static T? instance;

        public static T Instance => instance is { IsDestroyed: false } ? instance : instance = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
    }

}

namespace Valquor.Game.Managers
{
}

namespace Valquor.Game.Controller
{
}

namespace Valquor.Game.Controller
{
}

namespace Valquor.Game.ViewModels
{
}

namespace Valquor.Game.Views
{
}

namespace Valquor.Game
{
    using Valquor.Game.Managers;
    using Valquor.Game.ViewModels;

    public sealed class GameManager : Utilities.SingletonBehaviour<GameManager>
    {
        public global::Utilities.Subject<bool> Paused { get; } = new(false);

        public bool inGamePlay;
        public bool firstSession = true;
        public bool restart;
        public bool _restart;
        public string Selected_Path = "";

        public const string CoinKey = "aa-Player-Coin";

        public void CheckSubscriptionAndRewards()
        {
        }

        public void ShowRewardedVideo(Action? onSuccess, Action? onFailure, string tag, bool lateShow)
        {
        }

        public void RetryGame()
        {
        }

        public void SkipGame() => TransitionToNextLevel(false);

        public void SettingsRestart()
        {
        }

        public void CustomSetEvents(string levelState, object? param)
        {
        }

        public void TransitionToNextLevel(bool mapButton)
        {
        }

        public void ShowInterstitial(string tag)
        {
        }

        public bool CheckSubsPlatform() => false;

        public bool CheckSubsCountry() => false;
    }

    public sealed class VuvazusLuckManager : Utilities.SingletonBehaviour<VuvazusLuckManager>
    {
        public static bool IsVuvazusLuckLevel(int level) => level >= 2 && (level == 5 || level % 10 == 0);

        public void OpenPanel(bool isByLoop)
        {
        }
    }

    public sealed class GloriousVuvazuManager : Utilities.SingletonBehaviour<GloriousVuvazuManager>
    {
        public bool isRaceActive;

        public bool IsPlayerWon() => false;

        public bool IsPlayerLost() => false;

        public bool PlayerLostByTime() => false;
    }

    public sealed class InternetConnectionPopup
    {
        public static InternetConnectionPopup instance = new();

        public void Open()
        {
        }
    }

    public sealed class PendingView : AnimatedView
    {
    }

    public sealed class PendingModel
    {
    }

    public sealed class BundleOfferViewModel : ViewModel<PendingView, PendingModel>
    {
        public Action? OnClose;
        public Action? OnStarterPackPurchaseAction;

        public void OpenPanel(OfferType type, string location)
        {
        }

        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class MissionViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class SubscriptionViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class VuvazusLuckViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class GloriousVuvazuViewModel : ViewModel<Views.GloriousVuvazuView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }
}

namespace Valquor.Game.Models
{
    public static class PlayerData
    {
        public static string PlayerName => Preferences.GetString("PlayerName", "PLAYER");

        public static int VictoryAbTest;

        public static bool TryOfferShown
        {
            get => Preferences.GetInt("TryOfferShown") == 1;
            set => Preferences.SetInt("TryOfferShown", value ? 1 : 0);
        }

        public static int LastSelectedPath
        {
            get => Preferences.GetInt("LastSelectedPath");
            set => Preferences.SetInt("LastSelectedPath", value);
        }

        public static int Avatar => Preferences.GetInt("Avatar", 0);

        public static int Coin => Preferences.GetInt("Coin", 1000);

        public static int ArrowDeadCount { get => Preferences.GetInt("ArrowDeadCount", 0); set => Preferences.SetInt("ArrowDeadCount", value); }

        public static int ArrowExplosionShotCount
        {
            get => Preferences.GetInt("ArrowExplosionShotCount", 0);
            set => Preferences.SetInt("ArrowExplosionShotCount", value);
        }

        public static bool DidArcherTutorial
        {
            get => Preferences.GetInt("DidArcherTutorial", 0) == 1;
            set => Preferences.SetInt("DidArcherTutorial", value ? 1 : 0);
        }

        public static int StoreVisitCountWithoutPurchase
        {
            get => Preferences.GetInt("StoreVisitCountWithoutPurchase");
            set => Preferences.SetInt("StoreVisitCountWithoutPurchase", value);
        }

        public static int StoreVisitCountWithoutPurchaseForRewarded
        {
            get => Preferences.GetInt("StoreVisitCountWithoutPurchaseForRewarded");
            set => Preferences.SetInt("StoreVisitCountWithoutPurchaseForRewarded", value);
        }

        public static int LastPlayedLevel
        {
            get => Preferences.GetInt("LastPlayedLevel", 0);
            set => Preferences.SetInt("LastPlayedLevel", value);
        }

        public static bool SoundEnabled { get => Preferences.GetInt("MutePreference", 0) == 0; set => Preferences.SetInt("MutePreference", value ? 0 : 1); }

        public static bool VibrationEnabled { get => Preferences.GetInt("VbrtnPreference", 1) == 1; set => Preferences.SetInt("VbrtnPreference", value ? 1 : 0); }

        public static bool UnlimitedFPSEnabled { get => Preferences.GetInt("UnlimitedFPSEnabled", 0) == 1; set => Preferences.SetInt("UnlimitedFPSEnabled", value ? 1 : 0); }

        public static bool RestoreButton { get => Preferences.GetInt("RestoreButton", 0) == 1; set => Preferences.SetInt("RestoreButton", 1); }

        public static bool NoAdsPurchased { get => Preferences.GetInt("nas", 0) == 1; set => Preferences.SetInt("nas", value ? 1 : 0); }

        public static int Xp { get => Preferences.GetInt("Xp", 0); set => Preferences.SetInt("Xp", value); }

        public static float BestDistance { get => Preferences.GetFloat("BestDistance", 0); set => Preferences.SetFloat("BestDistance", value); }

        public static int RacePanelOpenCount { get => Preferences.GetInt("RacePanelOpenCount", 0); set => Preferences.SetInt("RacePanelOpenCount", value); }
    }
}

namespace Valquor.Game.Views
{
    public sealed class GloriousVuvazuView : AnimatedView
    {
        public Button RaceStartPanelCloseButton { get; set; } = null!;
    }
}

namespace Valquor.Game
{
    public class LeaderboardProfileEditPanel : Component
    {
        public void OpenContent() => SceneObject.SetActive(true);
    }

    public sealed class CrossPromoItem
    {
    }

    public sealed class CrossPromoModel
    {
        public void Initialize()
        {
        }

        public IEnumerator<Wait> CloseButtonTimer()
        {
            yield break;
        }

        public void SmallWinButtonAction()
        {
        }

        public void LargeWinButtonAction()
        {
        }

        public void SmallMapButtonAction()
        {
        }

        public void CloseLargeWin()
        {
        }
    }
}

namespace Valquor.Game.Managers
{
    public static class HitSfxManager
    {
        public static bool muted;
    }
}

namespace Valquor.Game
{
    public static class RateUsReviewController
    {
        public static IEnumerator<Wait> TriggerNativeRateUsPopup()
        {
            yield break;
        }
    }

    public static class PlayerPathActions
    {
        public static void ChangeSpeed(this PathFollower follower, float speed) => follower.Speed = speed;
    }
}

namespace Valquor.Game
{
    public sealed class StoreViewModel : ViewModel<PendingView, PendingModel>
    {
        public void SetStoreLayoutPosition(StoreType type) => Open(null);

        public bool TryToShowRewardedOffer() => false;

        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }
}
