/*
 * Starts the game in a test world whose Firebase and AdMost values are set through Platform, and
 * checks which value wins: the served one, the cached one or a default. Tests about the cache
 * start the game twice on one profile, first online to fill it and then offline to read it back,
 * each start in a FreshWorld.Run of its own. Those bodies are static lambdas, which can capture
 * nothing, so the profile comes in as an argument. Tuning holds the settings that the tests
 * register with Zanthe.
 */
using KorvantaGames.GravecModule;
using KorvantaGames.Tests.Framework;
using KorvantaGames.ZantheModule;
using KorvantaGames.ZantheModule.Attributes;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.RemoteConfig;

public sealed class RemoteConfigTests
{
    [Fact]
    public void ARemoteMinimumVersionAsksForAnUpdateThatCanBeSkippedAndIsRememberedOffline()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                Platform("firebase.remoteConfig.minimumVersion", "9.0");
                var host = StartUpWorld.Begin(profile);
                Assert.True(host.RunUntil(() => Scenes.Find<UpdateRequiredPopup>() is not null, 20), string.Join('\n', LogLines));
                var popup = Scenes.Find<UpdateRequiredPopup>()!;
                Assert.Equal("9.0", Gravec.Config.minimumVersion);
                // Without forceUpdate the popup offers the skip button and hides the forced one;
                // AForcedUpdateOffersNoWayOn expects the reverse.
                Assert.True(popup.skipVersionButton.SceneObject.IsActive);
                Assert.False(popup.updateButton.SceneObject.IsActive);

                popup.skipVersionButton.Click();
                // Both halves matter: the click has to close the popup and also let the start-up
                // behind it go on to Ready.
                Assert.True(host.RunUntil(() => Gravec.Instance.Ready && Scenes.Find<UpdateRequiredPopup>() is null, 10));
                host.Quit();
            },
            profile);
        MinimumVersionOfflineIs(profile, "9.0");
    }

    [Fact]
    public void AfterAnUpdateNoAssetKeepsTheValuesCachedByTheOlderVersion()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                Platform("firebase.remoteConfig.minimumVersion", "9.0");
                var host = StartUpWorld.Begin(profile);
                Assert.True(host.RunUntil(() => Gravec.Config.minimumVersion == "9.0", 20));
                // Makes the profile look as if an older version had written it, so that the next
                // start takes itself for the first one after an update. It comes after the wait
                // for 9.0, so that there is a cached value to drop.
                Zanthe.Vordel.Set("___version___", "0.0.1");
                Zanthe.Vordel.Save();
                host.Quit();
            },
            profile);
        // The first start had 9.0, so reading 1.0 here shows that the cached value was not carried
        // over.
        MinimumVersionOfflineIs(profile, "1.0");
    }

    [Fact]
    public void AForcedUpdateOffersNoWayOn()
    {
        Platform("firebase.remoteConfig.minimumVersion", "9.0");
        Platform("firebase.remoteConfig.forceUpdate", true);
        var host = StartUpWorld.Begin();
        Assert.True(host.RunUntil(() => Scenes.Find<UpdateRequiredPopup>() is not null, 20));
        var popup = Scenes.Find<UpdateRequiredPopup>()!;

        Assert.True(popup.updateButton.SceneObject.IsActive);
        Assert.False(popup.skipVersionButton.SceneObject.IsActive);
        Assert.False(popup.updateSoftButton.SceneObject.IsActive);
        // Runs on after the popup has appeared, so that a start-up going on behind it would have
        // the time to reach Ready and fail the next check.
        host.Run(5);
        Assert.False(Gravec.Instance.Ready);
    }

    [Fact]
    public void AnAdmostNumberBeyondThirtyTwoBitsLeavesTheOlderValue()
    {
        var tuning = new Tuning();
        // This is 2^32 + 1, which an unchecked cast to int would turn into 1. The 7 expected below
        // therefore shows that the number was refused and not cut down.
        Platform("admost.remoteConfig.testCap", 4294967297L);
        var host = StartUpWorld.Begin();
        Zanthe.RegisterConfig(tuning);
        // Names the service that serves this key. It is set before the host runs on to Ready, as
        // the value is fetched on the way there.
        Zanthe.Config.settingProviderMap["testCap"] = "AdmostRemoteConfigService";
        Assert.True(host.RunUntil(() => Zanthe.Instance.Ready, 20));

        Assert.Equal(7, tuning.testCap);
        Assert.Equal(1, Logged("Couldn't update cache for testCap"));
    }

    [Fact]
    public void AGameReadThatThrowsGivesTheCachedValueElseTheReadersDefault()
    {
        var tuning = new Tuning();
        Platform("admost.remoteConfig.testGroup", "B");
        Platform("firebase.remoteConfig.testRace", "true");
        var host = StartUpWorld.Begin();
        Zanthe.RegisterConfig(tuning);
        Zanthe.Config.settingProviderMap["testGroup"] = "AdmostRemoteConfigService";
        Assert.True(host.RunUntil(() => Zanthe.Instance.Ready, 20));
        // Both reads succeed here, so the results further down differ only because the calls have
        // begun to throw.
        Assert.Equal(("B", "true"), (RemoteRead.Admost("testGroup", "EMPTY"), RemoteRead.Firebase("testRace")));

        Platform("admost.calls.*", "throw");
        Platform("firebase.calls.*", "throw");
        // The caller's default is "EMPTY", so "B" can only be the value kept from before the calls
        // threw.
        Assert.Equal("B", RemoteRead.Admost("testGroup", "EMPTY"));
        Assert.Equal("B", RemoteRead.FromProvider("AdmostRemoteConfigService", typeof(string), "testGroup"));
        // Nothing was served or registered for this key, so there is no kept value and the
        // caller's own default comes back.
        Assert.Equal("C", RemoteRead.Admost("GameEconomy", "C"));
        // Tuning has no testRace setting, so the "true" read a moment ago is not kept and the
        // reader's default, an empty text, is given.
        Assert.Equal("", RemoteRead.Firebase("testRace"));
        // testGroup is read twice after the calls begin to throw, yet this line is expected once.
        Assert.Equal(1, Logged("Couldn't read testGroup from AdMost; using \"B\""));
        Assert.Equal(1, Logged("Couldn't read testRace from Firebase; using \"\""));
    }

    [Fact]
    public void AServedEnumerationValueStaysThroughAnOfflineStart()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                Platform("firebase.remoteConfig.testPace", "2");
                var tuning = new Tuning();
                var host = StartUpWorld.Begin(profile);
                Zanthe.RegisterConfig(tuning);
                Zanthe.Config.settingProviderMap["testPace"] = "FirebaseRemoteConfigService";
                Assert.True(host.RunUntil(() => Zanthe.Instance.Ready, 20));
                Assert.Equal(Pace.Fast, tuning.testPace);
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                Platform("online", false);
                var tuning = new Tuning();
                var host = StartUpWorld.Begin(profile);
                Zanthe.RegisterConfig(tuning);
                // Checked before any frame runs: a new Tuning starts at Slow, so Fast shows that
                // registering alone applies the cached value. The second check, after some frames,
                // shows that being offline does not reset it.
                Assert.Equal(Pace.Fast, tuning.testPace);
                host.Run(3);
                Assert.Equal(Pace.Fast, tuning.testPace);
            },
            profile);
    }

    /// <summary>Starts the profile's game again, offline, where only what was cached can set the minimum version.</summary>
    private static void MinimumVersionOfflineIs(string profile, string expected) => FreshWorld.Run(
        static argument =>
        {
            // The profile and the version travel as one text, such as "folder|9.0". The pattern
            // takes exactly two parts, so a profile path with a "|" of its own throws instead of
            // being cut in the wrong place.
            var (profile, expected) = argument.Split('|') is [var path, var version] ? (path, version) : throw new ArgumentException(argument);
            Platform("online", false);
            StartUpWorld.Begin(profile).Run(3);
            Assert.Equal(expected, Gravec.Config.minimumVersion);
        },
        profile + "|" + expected);

    /// <summary>
    /// Each default differs from what the tests serve (7, Slow and "EMPTY"), so a field shows by
    /// its value whether a remote value reached it.
    /// </summary>
    private sealed class Tuning
    {
        [RemoteSetting("testCap")]
        public int testCap = 7;

        [RemoteSetting("testPace")]
        public Pace testPace = Pace.Slow;

        [RemoteSetting("testGroup")]
        public string testGroup = "EMPTY";
    }

    /// <summary>
    /// Numbered from 0 in this order, which is how the served "2" becomes Fast; moving a member
    /// would change what that text means.
    /// </summary>
    private enum Pace
    {
        Slow,
        Normal,
        Fast,
    }
}
