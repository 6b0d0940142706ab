// Declarations of what the store calls in other folders, until their owners land them.
namespace Valquor.Game
{
    public sealed partial class BottomMenuController
    {
        public void PlayGame()
        {
        }
    }

    public sealed class PendingStoreView : AnimatedView
    {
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

namespace Valquor.Game.Managers
{
    public sealed class LocalizationImageManager : KorvantaGames.Ferrick.SingletonBehaviour<LocalizationImageManager>
    {
        public Sprite? GetSpriteLocalized() => Resources.Load<Sprite>("LocalizedIcons/Get/get-en");

        public Sprite? BuySpriteLocalized() => Resources.Load<Sprite>("LocalizedIcons/Buy/buy-en");
    }
}
