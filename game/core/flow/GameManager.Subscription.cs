namespace Valquor.Game.Managers;

// The weekly subscription's checks, which the store, the upgrade screens and the map ask here.
public sealed partial class GameManager
{
    public bool CheckSubsPlatform() => WeeklySubscription.OfferedOnPlatform(noInternetSubsEnabledPlatform);

    public bool NoInternetCheckSubsPlatform() => WeeklySubscription.OfferedOffline(noInternetSubsEnabledPlatform);

    public bool CheckSubsCountry() => WeeklySubscription.OfferedInCountry();

    public void SubscriptionWeeklyCycle() => WeeklySubscription.WeeklyCycle();

    public void CheckSubscriptionAndRewards() => WeeklySubscription.SyncEntitlements();
}
