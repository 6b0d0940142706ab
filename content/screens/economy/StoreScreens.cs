using Valquor.Game;

namespace Valquor.Content;

/// <summary>
/// The store's screens and popups. Each is a template at "Screens/Game/" + its view model's name, whose root carries the view model;
/// the game's screen root makes every such template.
/// </summary>
public static partial class StoreScreens
{
    private const string ScreenFolder = "Screens/Game/";

    /// <summary>Drawing orders, shared with the game's other screens: tabs under the bars, popups over them.</summary>
    private const int TabScreen = 2000;
    private const int Popup = 4000;
    private const int PausingPopup = 5000;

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

    /// <summary>A popup whose dim, content and blocker its view animates.</summary>
    private static PopupFrame ViewPopup<TView>(RectTransform root, TView view, string title, float width, float height, int layer, Tone? tone = null)
        where TView : AnimatedView
    {
        Canvas.AddTo(root, layer);
        var popup = root.Popup(title, width, height, tone);
        view.backgroundBlocker = popup.Dim.SceneObject;
        view.contentRoot = popup.Content.SceneObject;
        view.screenBlocker = popup.Blocker.SceneObject;
        return popup;
    }

    /// <summary>A price struck through, as the full price beside an offer's.</summary>
    private static Label OldPrice(IUiElement parent, float fontSize = 40) =>
        parent.Text("", fontSize).OneLine().Tint(Palette.Soft).Named("OldPrice");
}
