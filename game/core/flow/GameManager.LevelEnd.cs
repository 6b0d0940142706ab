using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.TavrinModule.Services.Firebase;
using Valquor.Game.Behaviours.Tutorial;
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Managers;

public sealed partial class GameManager
{
    private const float RateUsDelay = 2.1f;
    private static readonly int[] MilestoneLevels = [20, 30, 40, 60, 80, 100];

    private static int LevelNumber => Models.PlayerData.LastPlayedLevel + 1;

    private static IFirebaseAnalyticsService? Firebase => Tavrin.Services.OfType<IFirebaseAnalyticsService>().FirstOrDefault();

    private static IAdjustAnalyticsService? Adjust => Tavrin.Services.OfType<IAdjustAnalyticsService>().FirstOrDefault();

    /// <summary>Level analytics by state: "START", "RESTART", "FAIL", "COMPLETE" or "BROWSE_SHOP".</summary>
    public void CustomSetEvents(string levelState, IDictionary<string, object?>? param)
    {
        var n = LevelNumber;
        var firebase = Firebase;
        string? milestone = null;
        switch (levelState)
        {
            case "START":
                firebase?.SendLevelStart(string.Format(System.Globalization.CultureInfo.InvariantCulture, "level_{0}", n));
                Level_Start_Time = Time.RealTime;
                milestone = "ZARNIK_Level_START_{0}";
                break;
            case "RESTART":
                firebase?.SendCustom("Level_Restart", new Dictionary<string, object?>
                {
                    ["Level_Name"] = n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    ["Level_Completed_Time"] = Time.RealTime - Level_Start_Time,
                });
                milestone = "ZARNIK_Level_RESTART_{0}";
                break;
            case "FAIL":
                firebase?.SendCustom("Level_Fail", param);
                milestone = "ZARNIK_Level_FAIL_{0}";
                break;
            case "COMPLETE":
                firebase?.SendLevelEnd(n.ToString(System.Globalization.CultureInfo.InvariantCulture), true, param);
                milestone = "ZARNIK_Level_COMPLETE_{0}";
                break;
            case "BROWSE_SHOP":
                firebase?.SendCustom("Browse_Shop", param);
                break;
        }

        if (milestone is not null && MilestoneLevels.Contains(n))
        {
            firebase?.SendCustom(string.Format(System.Globalization.CultureInfo.InvariantCulture, milestone, n));
        }
    }

    public static void SendLevelInfosToAdjust(string eventName) => Adjust?.SendCustom(eventName);

    /// <summary>The level has been set up: report its start and start its clock.</summary>
    public void OnLevelLoaded()
    {
        SendLevelInfosToAdjust(TavrinUtility.GetLevelEventName(LevelNumber, "start"));
        CustomSetEvents("START", null);
        _restart = false;
    }

    /// <summary>Every level end comes here, and only here is it decided what follows.</summary>
    public void OnLevelCompleted(LevelFinishedArgs args)
    {
        var player = PlayerController.Instance;
        player.Gate.Disarm();
        var n = LevelNumber;
        if (args.success)
        {
            SendLevelInfosToAdjust(TavrinUtility.GetLevelEventName(n, "complete"));
            CustomSetEvents("COMPLETE", args.firebaseParams);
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
            SendLevelInfosToAdjust(TavrinUtility.GetLevelEventName(n, "fail"));
            // The same record goes on to "Level_Fail", with the keys that the level end added to it.
            Firebase?.SendLevelEnd(n.ToString(System.Globalization.CultureInfo.InvariantCulture), false, args.firebaseParams);
            CustomSetEvents("FAIL", args.firebaseParams);
            StopPlayerOnRoute();
            _defeatCount++;
            DefeatGame();
        }
    }

    public void WinGame()
    {
        var m = Models.PlayerData.LastPlayedLevel;
        UIModule.Get<CrossPromoViewModel>()?.InitializeCrossPromo();
        if ((m == 3 || m % 20 == 0) && !Models.PlayerData.RatedUs)
        {
            DoDelayed(RateUsDelay, () => UIManager.Instance.ShowRateUsPopup(() => UIManager.Instance.ShowVictoryPopup(null, false)));
        }
        else
        {
            UIManager.Instance.ShowVictoryPopup(null, false);
        }

        LeaderboardManager.Instance.OnLevelCompleted();
    }

    public void DefeatGame()
    {
        ShowInterstitial("LevelDefeatIntersShow");
        UIManager.Instance.ShowDefeatPopup(null, false);
    }

    /// <summary>Plays the same level again.</summary>
    public void RetryGame()
    {
        var cameras = CameraManager.Instance;
        cameras.gameStateQueue.Clear();
        cameras.gameStateActionQueue.Clear();
        cameras.SetGameState(CameraManager.GameState.PlayerTPS);
        var player = PlayerController.Instance;
        player.Gate.Disarm();
        player.characterControl?.GetInChildren<Animator>(true)?.Enabled = true;
        player.RagdollBodiesIsKinematic(true);
        UIModule.Get<VictoryViewModel>()?.Model.ResetValues();
        UIManager.Instance.FadeIn(null, () =>
        {
            UIModule.Get<DefeatViewModel>()?.CloseImmediate();
            SendLevelInfosToAdjust(TavrinUtility.GetLevelEventName(LevelNumber, "restart"));
            CustomSetEvents("RESTART", null);
            _restart = true;
            player.playerPath?.ResetToStart();
            if (ArcherTutorialBehaviour.ArcherTutorial is { } tutorial)
            {
                Models.PlayerData.DidArcherTutorial = true;
                tutorial.Dispose();
            }

            LevelManager.Instance.LoadLevel(false);
            Gun.gun?.GunReset();
        }, 1, 0);
    }

    public void SettingsRestart()
    {
        UIModule.Get<DefeatViewModel>()?.Model.AdSuccess = false;
        StopPlayerOnRoute();
        RetryGame();
    }

    public void SkipGame() => TransitionToNextLevel(false);

    /// <summary>Leaves the finished level for the map; the map's Continue loads the next level.</summary>
    public void TransitionToNextLevel(bool mapButton)
    {
        var player = PlayerController.Instance;
        player.Gate.Disarm();
        var ui = UIManager.Instance;
        if (!ui.showIntersVictoryScreen)
        {
            ShowInterstitial("MapScreenIntersShow");
        }

        var cameras = CameraManager.Instance;
        cameras.gameStateQueue.Clear();
        cameras.gameStateActionQueue.Clear();
        cameras.SetGameState(CameraManager.GameState.PlayerTPS);
        Log.Info($"SHOW MAP ::: {player.isGunControl}");
        ui.FadeOut(() =>
        {
            player.Gate.Disarm();
            ui.ShowMap(() => ui.FadeIn(null, () =>
            {
                Gun.gun?.GunReset();
                ui.HideMap();
                LevelManager.Instance.LoadLevel(false);
            }, 1, 0));
        }, null, 1, 0);

        var played = Models.PlayerData.LastPlayedLevel;
        if (played is 19 or 20 && Models.PlayerData.TryOfferAccepted && !HasEliteSet())
        {
            Models.PlayerData.TryOfferAccepted = false;
            UIModule.Get<WeaponUpgradeViewModel>()?.RemoveOfferWeapons();
            UIModule.Get<DiscountedTryOfferViewModel>()?.Open(null);
        }

        if (played == 25 && UIModule.Get<RewardedOfferViewModel>() is { } rewardedOffer && rewardedOffer.CanShowRewardedOffer())
        {
            rewardedOffer.Open(null);
        }
    }

    private static bool HasEliteSet() =>
        StoreManager.Instance.EliteSetProduct?.IapItem is { } item && KorvantaGames.HaskettModule.Haskett.HasItem(item.Id);

    private static void StopPlayerOnRoute()
    {
        if (PlayerController.Instance.playerPath is { } path)
        {
            path.Pause();
            path.CurrentWaypoint = 0;
        }
    }
}
