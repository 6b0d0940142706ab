using KorvantaGames.ZantheModule.Attributes;

namespace Valquor.Game;

/// <summary>Game switches that the AdMost remote configuration can change.</summary>
public class AdmostRemoteConfigSettings
{
    /// <summary>"A" shows the daily rewarded chests on the level map.</summary>
    [RemoteSetting("isDailyRewardedsActive")]
    public string IsDailyRewardedActive = "EMPTY";

    [RemoteSetting("Rewarded_Cooldowns")]
    public string RewardedCooldowns = "EMPTY";

    /// <summary>"A" or "B" raises the enemies' damage by level for players whose interstitial cap was changed.</summary>
    [RemoteSetting("Damage_Increase_Group")]
    public string DamageIncreaseGroup = "EMPTY";
}
