/*
 * Checks how remote settings and the player's history decide the video cooldowns, the cap on
 * interstitials, the subscription offer and the order of levels. A test sets up a world, stores
 * values through Remote or PlatformSettings, calls the manager's method, and reads the result from
 * its return value, a preference, the ad configuration or the shared LevelManager. The setup has
 * to come first, because the methods read the stored values when they are called.
 */
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.OndrelModule;
using Valquor.Game.Models;
using Valquor.Platform;

namespace Valquor.Game.Tests.Core;

public class AdsBridgeTests
{
    [Theory]
    [InlineData("[45, 15]", new[] { 45, 15 })]
    [InlineData("", new[] { 30, 20, 10, 5 })]
    [InlineData("12,soon", new[] { 30, 20, 10, 5 })]
    public void TheCooldownsAreReadFromTheRemoteListOrElseTheDefaults(string remote, int[] cooldowns)
    {
        CoreWorld.Bare();
        PlatformSettings.Set("admost.remoteConfig.Rewarded_Cooldowns", remote);
        // One unreadable entry discards the whole list: "12,soon" gives the defaults and not a
        // list with just 12.
        Assert.Equal(cooldowns, GameManager.GetRewardedCooldowns());
    }

    [Fact]
    public void ACooldownIsPickedByTheVideosWatchedAndHeldAtTheLast()
    {
        // The number of videos watched is the index into the list, held at its last entry: 3 is
        // beyond [45, 15], so 15. With no entries to pick from, the result is 5.
        Assert.Equal(15, GameManager.SetRewardedCooldown(3, [45, 15]));
        Assert.Equal(5, GameManager.SetRewardedCooldown(9, [30, 20, 10, 5]));
        Assert.Equal(5, GameManager.SetRewardedCooldown(0, []));
        Assert.Equal(5, GameManager.SetRewardedCooldown(0, null));
    }

    [Theory]
    [InlineData(7, 3, 1)]
    [InlineData(7, 2, 0)]
    [InlineData(11, 3, 0)]
    public void AnEarlyPlayerWhoWatchesManyVideosIsMarkedForTheCap(int played, int watched, int marked)
    {
        CoreWorld.Bare();
        (PlayerData.LastPlayedLevel, PlayerData.RewardedVideoShowCount) = (played, watched);
        GameManager.CheckIntersCapValues();
        // Both conditions must hold. Three videos at level 7 set the mark, but two do not, and
        // neither do three videos at level 11.
        Assert.Equal(marked, Preferences.GetInt("IntersCapChanged"));
    }

    [Theory]
    [InlineData("DE,TR", false)]
    [InlineData("DE, TR", true)]
    [InlineData("", true)]
    public void TheSubscriptionIsOfferedUnlessTheCountryIsListed(string disabled, bool offered)
    {
        var host = CoreWorld.Bare();
        PlatformSettings.Set("device.region", "TR");
        Remote(host, "SubscriptionDisabledCountriesForAndroid", disabled);
        // Entries are compared with their spaces: in "DE, TR" the second one is " TR", which does
        // not match the region, so the offer stands.
        Assert.Equal(offered, CoreWorld.Detached<GameManager>().CheckSubsCountry());
    }

    [Theory]
    [InlineData(true, "ALL", true)]
    [InlineData(true, "ANDROID", true)]
    [InlineData(true, "android", false)]
    [InlineData(true, "", false)]
    [InlineData(false, "ALL", false)]
    public void TheSubscriptionIsOfferedOnThePlatformsTheRemoteListNames(bool online, string platforms, bool offered)
    {
        var host = CoreWorld.Bare();
        Remote(host, "SubscriptionEnabledPlatforms", platforms);
        InternetConnectionManager.NetworkReachability.Value = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        // The name must match in upper case, and without a connection even "ALL" gives no offer.
        Assert.Equal(offered, CoreWorld.Detached<GameManager>().CheckSubsPlatform());
    }

    [Theory]
    [InlineData("DE", 40)]
    [InlineData("US", 20)]
    public void TheCapOfTheFirstGroupNamingTheCountryApplies(string country, int cap)
    {
        var host = CoreWorld.Content();
        // Without this mark the remote groups are not read at all, and the cap would stay as it
        // was.
        Preferences.SetInt("IntersCapChanged", 1);
        PlatformSettings.Set("applovin.countryCode", country);
        Remote(host, "IntersCapGroups", """
            [{"groupName":"Default","capValue":20},{"groupName":"West","countries":["DE","FR"],"capValue":40}]
            """);
        CoreWorld.Detached<LevelManager>().SetIntersCapRemoteValues();
        // DE gets 40 although the default group stands first in the list; US is in no group's
        // countries and gets the default group's 20.
        Assert.Equal(cap, Ondrel.Config.InterstitialShowCap);
    }

    [Fact]
    public void WithoutADefaultGroupAnUnlistedCountryGetsThirtyAndAWarning()
    {
        var host = CoreWorld.Content();
        // Capturing must begin before the call, or the warning would be missed.
        var warnings = CoreWorld.Capture(LogChannel.Warning);
        Preferences.SetInt("IntersCapChanged", 1);
        PlatformSettings.Set("applovin.countryCode", "US");
        Remote(host, "IntersCapGroups", """[{"groupName":"West","countries":["DE"],"capValue":40}]""");
        CoreWorld.Detached<LevelManager>().SetIntersCapRemoteValues();
        Assert.Equal(30, Ondrel.Config.InterstitialShowCap);
        Assert.Contains("No inters cap default group set. Hard coded default value set.", warnings);
    }

    [Fact]
    public void TheRemoteCapIsNotReadBeforeThePlayerIsMarked()
    {
        var host = CoreWorld.Content();
        var before = Ondrel.Config.InterstitialShowCap;
        // Not valid JSON and no mark set: the unchanged cap shows that the value is left alone.
        Remote(host, "IntersCapGroups", "not json");
        CoreWorld.Detached<LevelManager>().SetIntersCapRemoteValues();
        Assert.Equal(before, Ondrel.Config.InterstitialShowCap);
    }

    [Fact]
    public void TheRemoteLevelOrderTakesItsEnabledEntriesByOrder()
    {
        var host = CoreWorld.Bare();
        Remote(host, ("Levels", """
            {"LevelList":[{"Name":"c","Enabled":true,"Order":3},{"Name":"a","Enabled":true,"Order":1},{"Name":"x","Enabled":false,"Order":2}]}
            """), ("LoopLevels", "not json"));
        CoreWorld.Detached<GameManager>().LoadLevelsFromFireBase();
        // The disabled entry is dropped and the rest are sorted by Order, not by their place in
        // the list. The unreadable loop list leaves its own names empty without stopping this one.
        Assert.Equal(["a", "c"], LevelManager.Instance.levelNameList);
        Assert.Empty(LevelManager.Instance.loopedLevelNameList);

        // A list that is missing or holds nulls must not stop the read; the other list still applies.
        Remote(host, ("Levels", """{"LevelList":null}"""), ("LoopLevels", """{"LoopLevelList":[null,{"Name":"l","Enabled":true,"Order":1}]}"""));
        CoreWorld.Detached<GameManager>().LoadLevelsFromFireBase();
        // The null list keeps the names from the first read, and the null entry in the other list
        // is skipped.
        Assert.Equal(["a", "c"], LevelManager.Instance.levelNameList);
        Assert.Equal(["l"], LevelManager.Instance.loopedLevelNameList);
    }

    private static void Remote(HeadlessHost host, string key, string value) => Remote(host, (key, value));

    private static void Remote(HeadlessHost host, params (string Key, string Value)[] values)
    {
        var set = Sdk.FirebaseRemoteConfig.SetDefaultsAsync(values.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
        // The values are stored asynchronously, so the host has to run until they are in place.
        // Going on earlier could make the tested method read the old ones.
        Assert.True(host.RunUntil(() => set.IsCompleted, 5));
    }
}
