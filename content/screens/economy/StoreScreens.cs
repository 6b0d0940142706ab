using Valquor.Game;

namespace Valquor.Content;

/// <summary>
/// The store's screens and popups. Each is a template at "Screens/Game/" + its view model's name, whose root carries the view model;
/// the game's screen root makes every such template.
/// </summary>
public static partial class StoreScreens
{
    private const string ScreenFolder = "Screens/Game/";

    private const int TabScreen = GameScreens.Layer.TabScreen;
    private const int Popup = GameScreens.Layer.Popup;
    private const int PausingPopup = GameScreens.Layer.PausingPopup;

    [LoadHook(LoadPhase.Content)]
    private static void RegisterAll()
    {
        Register(BuildStore);
        Register(BuildBundleOffer);
        Register(BuildLegendaryPackOffer);
        Register(BuildTryOfferDiscount);
        Register(BuildOfferTry);
        Register(BuildRewardedOffer);
        Register(BuildNoAdsOffer);
        Register(BuildSubscription);
        Register(BuildStoreRewarded);
        RegisterBoxes();
    }

    private static void Register<T>(Func<RectTransform, T> build)
        where T : ViewModel => Resources.Register(ScreenFolder + typeof(T).Name, UiTemplate.Of(typeof(T).Name, build));

    /// <summary>The text of a key in the selected language, as the screen is first drawn; the view models set the live texts.</summary>
    private static string T(string key) => GameTexts.Table[key];

    /// <summary>A price struck through, as the full price beside an offer's.</summary>
    private static Label OldPrice(IUiElement parent, float fontSize = 40) =>
        parent.Text("", fontSize).OneLine().Tint(Palette.Soft).Named("OldPrice");
}
