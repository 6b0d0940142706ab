// Declarations of what the level flow calls in other folders, until their owners land them.
namespace Valquor.Game
{
    public sealed partial class UIManager
    {
        public void ShowMap(Action? onContinueClicked) => onContinueClicked?.Invoke();

        public void HideMap() { }

        public void ShowVictoryPopup(Action? onPopupClosed, bool immediate) { }

        public void ShowDefeatPopup(Action? onPopupClosed, bool immediate) { }

        public void ShowRateUsPopup(Action? onPopupClosed) => onPopupClosed?.Invoke();
    }

    public sealed partial class TopBarViewModel
    {
        public void SetBossIcon(bool isActive) { }
    }

}

namespace Valquor.Game.ViewModels
{
    public abstract class PendingViewModel : ViewModel
    {
        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }

    public sealed class DiscountedTryOfferViewModel : PendingViewModel;

    public sealed class RewardedOfferViewModel : PendingViewModel
    {
        public bool CanShowRewardedOffer() => false;
    }

    public sealed class SettingsModel
    {
        public void Restart() { }
    }

    public sealed class SettingsViewModel : PendingViewModel
    {
        public SettingsModel Model { get; } = new();
    }
}
