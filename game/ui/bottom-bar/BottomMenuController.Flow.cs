namespace Valquor.Game;

public sealed partial class BottomMenuController
{
    private void OnStarted()
    {
    }

    private static bool TryShowRewardedOffer() => false;

    private void TryDiamondOffer()
    {
        if (Models.PlayerData.LastPlayedLevel < 10)
            return;
        _offerDelay?.Kill();
        _offerDelay = Tween.After(0.7f, OpenDiamondOffer).Unscaled();
    }

    private static void OpenDiamondOffer()
    {
    }

    private static void RefreshTopBar()
    {
    }

    private static void CloseSideScreens()
    {
    }

    private static void CloseTabScreens()
    {
    }

    private static bool IsLeaderboardUnlocked() => Models.PlayerData.LastPlayedLevel > 4;
}
