using System.Globalization;
using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Game;

/// <summary>
/// Turns play and shop events into stars, and stars into tiers whose free and premium rewards the player claims once each. Counts,
/// stars and claims live in the preferences and only grow; the last few completions are kept for the missions tab until the game
/// closes.
/// </summary>
public sealed partial class BattlePassManager : Utilities.SingletonBehaviour<BattlePassManager>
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
        mapView ??= MapScreen();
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

    /// <summary>
    /// The map the interface manager holds. The map is switched off while a level is played, which is when most events are counted,
    /// so it is never looked for among the active objects.
    /// </summary>
    private static Views.MapView? MapScreen() => Scenes.Find<UIManager>() is { mapView: { } map } ? map : null;

    /// <summary>Finds the top bar once it exists, and the banner's resting place with it.</summary>
    private void FindTopBar()
    {
        if (topBar is not null)
            return;
        topBar = UIModule.Get<TopBarViewModel>()?.view;
        if (topBar?.BattlepassNews is { } banner)
            defaultBattlepassPos = banner.AnchoredPosition.X;
    }

    private static Tween Slide(RectTransform banner, float x) =>
        Tween.To(() => banner.AnchoredPosition.X, value => banner.AnchoredPosition = banner.AnchoredPosition with { X = value }, x, 0.3f)
            .Unscaled();


}
