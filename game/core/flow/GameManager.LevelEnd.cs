using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Managers;

// The funnel of a level's start and end: what is reported, what the player keeps, and which screen follows.
public sealed partial class GameManager
{
    /// <summary>Level analytics by state: "START", "RESTART", "FAIL", "COMPLETE" or "BROWSE_SHOP".</summary>
    public void CustomSetEvents(string levelState, IDictionary<string, object?>? param) => _levelAnalytics.Send(levelState, param);

    public static void SendLevelInfosToAdjust(string eventName) => LevelAnalytics.SendToAdjust(eventName);

    /// <summary>The level has been set up: report its start and start its clock.</summary>
    public void OnLevelLoaded()
    {
        _levelAnalytics.Started();
        _restart = false;
    }

    /// <summary>Every level end comes here, and only here is it decided what follows.</summary>
    public void OnLevelCompleted(LevelFinishedArgs args)
    {
        PlayerController.Instance.Gate.Disarm();
        if (args.success)
        {
            _levelAnalytics.Won(args.firebaseParams);
            Models.PlayerData.LastPlayedLevel++;
            var m = Models.PlayerData.LastPlayedLevel;
            Models.PlayerData.ArrowHeadShotCount++;
            var (_, after, box) = LootBoxManager.Instance.GetLootBoxProgress(m);
            if (box is not null && MathF.Abs(after - 1f) <= 0.01f)
            {
                box.Collect();
            }

            _defeatCount = 0;
            WinGame();
        }
        else
        {
            _levelAnalytics.Failed(args.firebaseParams);
            StopPlayerOnRoute();
            _defeatCount++;
            DefeatGame();
        }
    }

    public void WinGame()
    {
        UIModule.Get<CrossPromoViewModel>()?.InitializeCrossPromo();
        OpenAfterLevelPopup(AfterLevelMoment.Won, Models.PlayerData.LastPlayedLevel);
        LeaderboardManager.Instance.OnLevelCompleted();
    }

    public void DefeatGame()
    {
        ShowInterstitial("LevelDefeatIntersShow");
        UIManager.Instance.ShowDefeatPopup(null, false);
    }
}
