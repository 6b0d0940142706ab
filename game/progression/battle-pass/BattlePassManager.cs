using System.Globalization;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Game;

/// <summary>
/// Turns play and shop events into stars, and stars into tiers whose free and premium rewards the player claims once each. Counts,
/// stars and claims live in the preferences and only grow; the last few completions are kept for the missions tab until the game
/// closes.
/// </summary>
public sealed class BattlePassManager : Utilities.SingletonBehaviour<BattlePassManager>
{
    public const string StarKey = "BattlePassStar";
    public const string FreeClaimsKey = "FreeBattlePassLevels";
    public const string PremiumClaimsKey = "PremiumBattlePassLevels";
    public const string PremiumItem = "BattlepassId";
    private const int KeptRecords = 6;

    public bool isPremiumUser;
    public Dictionary<BattlePassMission, BattlePass> Missions = [];
    public Dictionary<int, BattlePassRewardContainer> Rewards = [];
    public Views.MapView? mapView;
    public SoundClip? ClaimSound;
    public SoundClip? ClickSound;
    public SoundClip? PurchaseSound;
    public List<BattlePassMission> showCompletedMissions = [];
    public List<BattlePass> LastCompletedMissions = [];
    public SoundSource? audioSource;
    public IapProduct? ValquorPass;
    public IapProduct? BattlePassNoAds;
    public float defaultBattlepassPos;
    public TopBarView? topBar;
    public float testWaitTime;
    public float testTime;
    public float testAccTime;
    public int testIncreaser = 1;
    public Tween? battlepassPositionTween;
    public Tween? battlepassDelayTween;

    public static int Stars => Preferences.GetInt(StarKey);

    public static string LevelKey(BattlePassMission mission) => mission + "Level";

    public static string CountKey(BattlePassMission mission) => mission + "CompletedCount";

    protected override void OnStart()
    {
        audioSource ??= SceneObject.Add<SoundSource>(source => (source.Loop, source.PlayOnEnable) = (false, false));
        if (Scenes.Find<AudioManager>() is { IsDestroyed: false } audio)
            audio.Register(audioSource);
        FindTopBar();
        mapView ??= Scenes.Find<Views.MapView>();
        Haskett.Instance.WhenReady(_ => isPremiumUser = Haskett.HasItem(PremiumItem));
        CheckRewardsForMapViewButtonNotification();
    }

    /// <summary>Counts one event of a mission, and completes the mission when its goal is met: one completion an event at most.</summary>
    public void AddMissionRequirement(BattlePassMission battlePass)
    {
        // A mission left out of the table is not part of this pass.
        if (!Missions.TryGetValue(battlePass, out var mission))
            return;

        var level = Preferences.GetInt(LevelKey(battlePass));
        var count = Preferences.GetInt(CountKey(battlePass)) + 1;
        Preferences.SetInt(CountKey(battlePass), count);
        if (count >= mission.Goal(level))
        {
            Preferences.SetInt(StarKey, Stars + mission.Stars(level));
            Preferences.SetInt(LevelKey(battlePass), level + 1);
            Preferences.SetInt(CountKey(battlePass), 0);
            showCompletedMissions.Add(battlePass);
            ShowCompletedMissionsOnPlayMode();
            if (LastCompletedMissions.Count > KeptRecords - 1)
                LastCompletedMissions.RemoveAt(LastCompletedMissions.Count - 1);
            if (battlePass == BattlePassMission.UpgradeCharacter)
            {
                foreach (var character in CharacterUpgradeManager.Instance.AllCharacters)
                    Preferences.SetInt("BattlePass_" + character.SaveKey, 0);
            }

            LastCompletedMissions.Insert(0, new BattlePass
            {
                MissionText = mission.MissionText,
                mission = battlePass,
                completedStar = mission.Stars(level),
                completedMissionRequirement = mission.Goal(level),
                completedTime = Clock.Now,
            });
        }

        CheckRewardsForMapViewButtonNotification();
    }

    /// <summary>How many tiers, from the first, the star total has reached.</summary>
    public int ReachedTierCount()
    {
        var stars = Stars;
        var reached = 0;
        foreach (var tier in Rewards.Values)
        {
            if (tier.Treshold > stars)
                break;
            reached++;
        }

        return reached;
    }

    public bool IsFreeRewardClaimed(int levelNumber) => IsClaimed(FreeClaimsKey, levelNumber);

    public bool IsPremiumRewardClaimed(int levelNumber) => IsClaimed(PremiumClaimsKey, levelNumber);

    public void SaveFreeRewardClaim(int levelNumber) => SaveClaim(FreeClaimsKey, levelNumber);

    public void SavePremiumRewardClaim(int levelNumber) => SaveClaim(PremiumClaimsKey, levelNumber);

    public void ClaimFree(BattlePassRewardContainer box)
    {
        if (!IsFreeRewardClaimed(box.LevelNumberOnRewardsList))
        {
            GetReward(box.FreeRewards);
            SaveFreeRewardClaim(box.LevelNumberOnRewardsList);
            SendClaimEvent(box.LevelNumberOnRewardsList, "Free");
        }

        RefreshBattlePassPanel(false);
    }

    public void ClaimPremium(BattlePassRewardContainer box)
    {
        if (!IsPremiumRewardClaimed(box.LevelNumberOnRewardsList))
        {
            GetReward(box.PremiumRewards);
            SavePremiumRewardClaim(box.LevelNumberOnRewardsList);
            SendClaimEvent(box.LevelNumberOnRewardsList, "Premium");
        }

        RefreshBattlePassPanel(false);
    }

    /// <summary>Grants a reward list in order; a skin already owned pays its spare currency instead.</summary>
    public void GetReward(List<BattlePassRewardData> rewards)
    {
        foreach (var reward in rewards)
        {
            switch (reward.battlePassReward)
            {
                case BattlePassReward.Resource:
                    GameEventsManager.ResourceGet.Raise((reward.resourceType, reward.ResourceSize));
                    break;
                case BattlePassReward.PistolSkin when reward.pistolWeaponData is { } pistol:
                    if (pistol.IsSkinPurchased(reward.PistolSkinIndex))
                        GameEventsManager.ResourceGet.Raise((reward.SpareResourceForPistol, reward.SpareResourceSizeForPistol));
                    else
                        pistol.PurchaseSkin(reward.PistolSkinIndex);
                    break;
                case BattlePassReward.VuvazuSkin when reward.vuvazuWeaponData is { } vuvazu:
                    if (vuvazu.IsSkinPurchased(reward.VuvazuSkinIndex))
                        GameEventsManager.ResourceGet.Raise((reward.SpareResourceForVuvazu, reward.SpareResourceSizeForVuvazu));
                    else
                        vuvazu.PurchaseSkin(reward.VuvazuSkinIndex);
                    break;
                default:
                    Faults.Missing("weapon of a skin reward", reward.battlePassReward.ToString());
                    break;
            }
        }
    }

    /// <summary>Shows the map button's badge while a reached tier has an unclaimed reward on either track.</summary>
    public void CheckRewardsForMapViewButtonNotification()
    {
        mapView ??= Scenes.Find<Views.MapView>();
        if (mapView?.battlepassButton is { } button && button.SceneObject.Children.FirstOrDefault(child => child.Name == "Badge") is { } badge)
            badge.SetActive(IsThereReward());
    }

    public bool IsThereReward()
    {
        var reached = ReachedTierCount();
        for (var tier = 0; tier < reached; tier++)
        {
            if (!IsFreeRewardClaimed(tier) || !IsPremiumRewardClaimed(tier))
                return true;
        }

        return false;
    }

    public void RefreshBattlePassPanel(bool focusOnRewardProgress)
    {
        if (UIModule.Get<BattlePassViewModel>() is { Model: { } model })
            model.Initialize(focusOnRewardProgress);
    }

    public void OnBuyBattlepassButtonClicked() => Buy(ValquorPass);

    public void OnBuyBattlepassNoAdsClicked() => Buy(BattlePassNoAds);

    public void OnPurchaseFinish(bool isSuccess)
    {
        if (!isSuccess)
            return;
        isPremiumUser = true;
        if (UIModule.Get<BattlePassViewModel>()?.view is { } view)
        {
            view.purchasePopup.SetActive(false);
            view.activatePremiumButton.SceneObject.SetActive(false);
        }

        RefreshBattlePassPanel(false);
        PlayPurchaseSound();
    }

    public void PlayPurchaseSound() => Play(PurchaseSound);

    public void PlayClickSound() => Play(ClickSound);

    public void PlayClaimSound() => Play(ClaimSound);

    /// <summary>Slides the oldest waiting completion onto the top bar for three seconds.</summary>
    public void ShowCompletedMissionsOnPlayMode()
    {
        if (showCompletedMissions.Count == 0)
            return;
        var completed = showCompletedMissions[0];
        showCompletedMissions.RemoveAt(0);
        FindTopBar();
        if (!Missions.TryGetValue(completed, out var mission) || topBar?.BattlepassNews is not { } banner || banner.SceneObject.Children.Count < 3)
            return;
        var level = Preferences.GetInt(LevelKey(completed), 1);
        var goal = mission.Goal(level - 1).ToString(CultureInfo.InvariantCulture);
        var texts = LocalizationManager.Instance;
        var message = "\"" + texts.GetLocalizationStringOrKey(mission.MissionText).Replace("*", goal) + "\" "
            + texts.GetLocalizationStringOrKey("Completed") + "!";
        if (banner.SceneObject.Children[1].GetInChildren<Label>() is { } messageText)
            messageText.Text = message;
        if (banner.SceneObject.Children[2].Children.FirstOrDefault()?.GetInChildren<Label>() is { } starText)
            starText.Text = "x" + mission.Stars(level - 1).ToString(CultureInfo.InvariantCulture);
        banner.SceneObject.SetActive(true);
        battlepassPositionTween?.Kill();
        battlepassDelayTween?.Kill();
        battlepassPositionTween = Slide(banner, 0);
        battlepassDelayTween = Tween.After(3f, () => battlepassPositionTween = Slide(banner, defaultBattlepassPos)).Unscaled();
    }

    /// <summary>Shortcuts for testers only: wipe the pass, or add and take stars.</summary>
    protected override void OnFrame()
    {
        if (!Ondrel.IsTesterDevice || !Input.KeyHeld(Key.LeftControl))
            return;
        if (Input.KeyPressed(Key.KeypadDivide))
        {
            Preferences.Delete(StarKey);
            Preferences.Delete(FreeClaimsKey);
            Preferences.Delete(PremiumClaimsKey);
            foreach (var mission in Enum.GetValues<BattlePassMission>())
            {
                Preferences.Delete(LevelKey(mission));
                Preferences.Delete(CountKey(mission));
            }

            RefreshBattlePassPanel(true);
        }

        var plus = Input.KeyHeld(Key.KeypadPlus);
        var minus = Input.KeyHeld(Key.KeypadMinus);
        if (Input.KeyPressed(Key.KeypadPlus) || Input.KeyPressed(Key.KeypadMinus))
        {
            AddStars(plus ? 1 : -1);
            testWaitTime = 0;
            testAccTime = 0;
            testIncreaser = 1;
        }
        else if (plus || minus)
        {
            testWaitTime += Time.UnscaledDeltaTime;
            testAccTime += Time.UnscaledDeltaTime;
            if (testAccTime >= 1f)
            {
                testAccTime -= 1f;
                testIncreaser++;
            }

            if (testWaitTime > 0.3f)
            {
                testTime += Time.UnscaledDeltaTime;
                if (testTime >= 0.03f)
                {
                    testTime = 0;
                    AddStars(plus ? testIncreaser : -testIncreaser);
                }
            }
        }
        else
        {
            testWaitTime = 0;
            testIncreaser = 1;
        }

        if (Input.KeyHeld(Key.A) && Input.KeyPressed(Key.S))
            AddStars(1);
    }

    /// <summary>Finds the top bar once it exists, and the banner's resting place with it.</summary>
    private void FindTopBar()
    {
        if (topBar is not null)
            return;
        topBar = UIModule.Get<TopBarViewModel>()?.view;
        if (topBar?.BattlepassNews is { } banner)
            defaultBattlepassPos = banner.AnchoredPosition.X;
    }

    private void AddStars(int amount)
    {
        Preferences.SetInt(StarKey, Math.Max(0, Stars + amount));
        RefreshBattlePassPanel(true);
    }

    private void Buy(IapProduct? product)
    {
        if (isPremiumUser)
        {
            OnPurchaseFinish(true);
            return;
        }

        if (product is null)
        {
            Faults.Missing("battle pass product", "");
            return;
        }

        IApController.Instance.BuyProductID(
            product.id, "BattlePass", Models.PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture), OnPurchaseFinish);
    }

    private void Play(SoundClip? clip)
    {
        if (audioSource is null || clip is null)
            return;
        audioSource.Stop();
        audioSource.Clip = clip;
        audioSource.Play();
    }

    private static Tween Slide(RectTransform banner, float x) =>
        Tween.To(() => banner.AnchoredPosition.X, value => banner.AnchoredPosition = banner.AnchoredPosition with { X = value }, x, 0.3f)
            .Unscaled();

    private static bool IsClaimed(string key, int levelNumber)
    {
        var entry = levelNumber.ToString(CultureInfo.InvariantCulture);
        return Preferences.GetString(key).Split('_', StringSplitOptions.RemoveEmptyEntries).Contains(entry);
    }

    private static void SaveClaim(string key, int levelNumber) =>
        Preferences.SetString(key, Preferences.GetString(key) + levelNumber.ToString(CultureInfo.InvariantCulture) + "_");

    private static void SendClaimEvent(int tier, string type) =>
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom("Battlepass_Claim", new Dictionary<string, object?>
        {
            ["Level_Index"] = Models.PlayerData.LastPlayedLevel,
            ["Reward_Index"] = tier.ToString(CultureInfo.InvariantCulture),
            ["Type"] = type,
        });
}
