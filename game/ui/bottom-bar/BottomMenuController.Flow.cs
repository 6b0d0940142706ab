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

    /// <summary>The highlight's click on the main tab: the hard-level popup when it is due, else the next level.</summary>
    public void OnPlayButtonClick()
    {
        if (!CheckUpgradeView(true))
            PlayGame();
    }

    public bool CheckUpgradeView(bool controlHarderLevelPopup) => false;

    /// <summary>Hides the bar and continues to the next level.</summary>
    public void PlayGame()
    {
        SceneObject.SetActive(false);
        UIManager.Instance.mapView.ContinueButtonClick();
        CloseSideScreens();
    }

    private static bool IsLeaderboardUnlocked() => Models.PlayerData.LastPlayedLevel > 4;
}
