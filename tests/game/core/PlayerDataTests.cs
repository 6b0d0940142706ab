/*
 * Pins how PlayerData reads and writes the stored preferences: defaults, the encoding of flags and
 * the coin event. Each test starts from CoreWorld.Bare, because the values are static and would
 * otherwise carry over.
 */
using Valquor.Game.Models;

namespace Valquor.Game.Tests.Core;

public class PlayerDataTests
{
    [Fact]
    public void AFreshInstallReadsTheDefaults()
    {
        CoreWorld.Bare();
        Assert.Equal((1000, 8, "PLAYER"), (PlayerData.Coin, PlayerData.GunAmmo, PlayerData.PlayerName));
        Assert.Equal((5, 3, 10), (PlayerData.ArrowHeadShotCountMax, PlayerData.ArrowExplosionShotMax, PlayerData.ArrowDeadMax));
        Assert.True(PlayerData.VibrationEnabled && PlayerData.SoundEnabled && PlayerData.MusicEnabled && PlayerData.IsFirstSubscriptionDate);
        Assert.False(PlayerData.NoAdsPurchased || PlayerData.RatedUs || PlayerData.DidArcherTutorial || PlayerData.RestoreButton);
        Assert.Equal((0, 0, ""), (PlayerData.LastPlayedLevel, PlayerData.SessionCount, PlayerData.OrderChangedLevels));
    }

    [Fact]
    public void BooleansReadTrueOnlyForAStoredOneAndTheMuteFlagsAreInverted()
    {
        CoreWorld.Bare();
        // A 2 tells a test for exactly 1 apart from a test for anything but 0: NoAdsPurchased must
        // stay false.
        Preferences.SetInt("nas", 2);
        Preferences.SetInt("MutePreference", 2);
        Assert.False(PlayerData.NoAdsPurchased);
        // The key stores muting, so the property is its opposite; the 2 counts as muted here.
        Assert.False(PlayerData.SoundEnabled);

        PlayerData.MusicEnabled = false;
        Assert.Equal(1, Preferences.GetInt("MusicMutePreference"));
        PlayerData.RestoreButton = false;
        Assert.True(PlayerData.RestoreButton);
    }

    [Fact]
    public void WritingTheCoinsTellsTheOldAndNewValue()
    {
        CoreWorld.Bare();
        List<(int, int)> changes = [];
        PlayerData.CoinChanged += (old, now) => changes.Add((old, now));
        PlayerData.Coin = 500;
        PlayerData.Coin = 500;
        // The first old value is the default of 1000, as nothing was stored. Writing 500 over 500
        // still raises the event, so listeners must cope with equal values.
        Assert.Equal([(1000, 500), (500, 500)], changes);
    }

    [Fact]
    public void AClosedInterstitialDoesNotMarkTheBowTutorialAsDone()
    {
        CoreWorld.Bare();
        // The two flags must be stored apart, or setting this one would also skip the tutorial.
        PlayerData.FirstIntersShowed = true;
        Assert.False(PlayerData.DidArcherTutorial);
        Assert.True(PlayerData.FirstIntersShowed);
    }
}
