// Declarations of what the store calls in other folders, until their owners land them.
namespace Valquor.Game.Managers
{
    public sealed class LocalizationImageManager : KorvantaGames.Ferrick.SingletonBehaviour<LocalizationImageManager>
    {
        public Sprite? GetSpriteLocalized() => Resources.Load<Sprite>("LocalizedIcons/Get/get-en");

        public Sprite? BuySpriteLocalized() => Resources.Load<Sprite>("LocalizedIcons/Buy/buy-en");
    }
}
