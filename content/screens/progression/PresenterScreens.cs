using Valquor.Game;

namespace Valquor.Content;

/// <summary>What shows a reward arriving: the icons that fly to the top bar's counters, over every popup and under the cover.</summary>
internal static class PresenterScreens
{
    private const int FlightLayer = 8000;

    [LoadHook(LoadPhase.Content)]
    private static void Register() =>
        Resources.Register(GameScreens.ScreenFolder + nameof(CoinManager), UiTemplate.Of(nameof(CoinManager), BuildCoinFlights));

    private static CoinManager BuildCoinFlights(RectTransform root)
    {
        Canvas.AddTo(root, FlightLayer);
        return root.Add<CoinManager>(coins => coins.animatedCoinPrefab = UiTemplate.Of("Flying coin", coin => coin.Size(96).Add<Image>(image => image.PreserveAspect = true)));
    }
}
