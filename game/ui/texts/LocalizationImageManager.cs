/*
 * Builds a resource path from a fixed prefix and the selected language's code, looked up afresh on
 * each call, so a language change shows at the next request.
 */
namespace Valquor.Game.Managers;

/// <summary>The buttons' pictures that carry words, in the selected language.</summary>
public sealed class LocalizationImageManager : KorvantaGames.Ferrick.SingletonBehaviour<LocalizationImageManager>
{
    public string GetCurrentLocaleId() => Locale.Selected.Code;

    public Sprite? GetSpriteLocalized() => Load("LocalizedIcons/Get/get-");

    public Sprite? BuySpriteLocalized() => Load("LocalizedIcons/Buy/buy-");

    public Sprite? NewLeftSpriteLocalized() => Load("LocalizedIcons/New_Left/new-");

    public Sprite? NewRightSpriteLocalized() => Load("LocalizedIcons/New_Right/new-");

    /// <summary>
    /// With the code "en", the Get prefix gives "LocalizedIcons/Get/get-en"; callers must handle
    /// null.
    /// </summary>
    private Sprite? Load(string prefix) => Resources.Load<Sprite>(prefix + GetCurrentLocaleId());
}
