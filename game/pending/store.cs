// Stand-ins for what other folders have not landed yet. Each is replaced by its owner's real type.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game
{
    public static class GameEventsManager
    {
        public static readonly GameEvent<(Resources_Enum, int)> ResourceGet = new();
        public static readonly GameEvent OnResourceUpdate = new();
    }
}

namespace Valquor.Game.Managers
{
    public sealed class LocalizationImageManager : KorvantaGames.Ferrick.SingletonBehaviour<LocalizationImageManager>
    {
        public Sprite? GetSpriteLocalized() => Resources.Load<Sprite>("LocalizedIcons/Get/get-en");

        public Sprite? BuySpriteLocalized() => Resources.Load<Sprite>("LocalizedIcons/Buy/buy-en");
    }
}

namespace Valquor.Game
{
    public sealed class MapView : Component
    {
        public Button noAdsButton = null!;
        public SceneObject dummyButtonNoAds = null!;

        public void HideSubscribeButton()
        {
        }
    }

    public sealed partial class UIManager
    {
        public MapView? mapView;
    }

    public sealed class VictoryViewModel : ViewModel<PendingStoreView, object>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class PendingStoreView : AnimatedView
    {
    }

    public sealed class WeaponUpgradeViewModel : ViewModel<PendingStoreView, object>
    {
        public void TryOfferWeapons()
        {
        }

        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed partial class BottomMenuController
    {
        public void PlayGame()
        {
        }
    }
}

namespace Valquor.Game.Managers
{
    public sealed class AudioManager : Utilities.SingletonBehaviour<AudioManager>
    {
        public bool Muted { get; set; }

        /// <summary>Mutes or restores every managed sound without storing the player's setting.</summary>
        public void SilenceForNow(bool silent)
        {
        }
    }
}

namespace Valquor.Game
{
    public enum UIVibrationType
    {
        Soft = 0,
        Selection = 1,
        Light = 2,
        Medium = 3,
        Rigid = 4,
        Heavy = 5,
    }

    public static class VibrationManager
    {
        public static void Haptic(UIVibrationType type)
        {
        }
    }
}

namespace Valquor.Game
{
    public sealed class PendingSettingsView : AnimatedView
    {
        public Button RestorePurchaseButton { get; set; } = null!;
    }

    public sealed class MapSettingsViewModel : ViewModel<PendingSettingsView, object>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class SettingsViewModel : ViewModel<PendingSettingsView, object>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class NotificationViewModel : ViewModel<PendingStoreView, object>
    {
        public void ShowNotification(string headerText, string message, string okButtonText)
        {
        }

        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }
}
