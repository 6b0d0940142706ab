/*
 * Follows the player's data across runs, through saving and through a damaged store.
 * PlayerDataManager must be initialized before PlayerData can answer about sessions or keep values
 * in its file. The tests launch a host, initialize the manager, and compare the properties, the
 * stored file or the log with what is expected.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.GameUtilities.Managers;
using KorvantaGames.GameUtilities.Models;
using Valquor.Content;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

public class PlayerDataTests
{
    [Fact]
    public void EachRunKnowsWhetherItIsTheFirstOrFollowsAnUpdate()
    {
        var profile = TestWorld.NewProfile();
        // Each entry is a version and the expected FirstSession, IsGameUpdated and
        // PreviousVersion, run in order on one profile. The run with 1.4b does not use up the
        // first session, which goes to 1.5. The step down to 1.4.9 is no update but is remembered,
        // so the next 1.5 follows 1.4.9.
        string[] runs =
        [
            "1.4b|False False ", "1.5|True False ", "1.5|False False ",
            "1.5.0|False True 1.5", "1.4.9|False False ", "1.5|False True 1.4.9", "+1.6|False False ", "1. 7|False False ",
        ];
        Array.ForEach(runs, run => FreshWorld.Run(Play, $"{profile}|{run}"));

        static void Play(string run)
        {
            var parts = run.Split('|');
            var host = Launch(parts[0], Definition with { Version = parts[1] });
            Assert.Throws<InvalidOperationException>(() => PlayerData.FirstSession);
            PlayerDataManager.Instance.Initialize();
            Assert.Equal(parts[2], $"{PlayerData.FirstSession} {PlayerData.IsGameUpdated} {PlayerData.PreviousVersion}");
            host.Quit();
        }
    }

    [Fact]
    public void WithoutAutomaticSavingTheFileIsWrittenOnTheGlobalSave()
    {
        ConfigAssets.Amend<GameConfig>(config => (config.AutoSave, config.DataType) = (false, DataType.PersistentData));
        var host = Launch();
        PlayerData.Level = 9;
        Assert.Equal(1, Logged("Vordel is null, couldn't save Level"));

        PlayerDataManager.Instance.Initialize();
        PlayerData.Level++;
        Assert.False(File.Exists(Path.Combine(host.ProfileDirectory, "playerData.vordel")));
        host.SetFocus(false);
        // Level++ counted from the default of 1, so the 9 set before initialization was not kept.
        Assert.Equal(2UL, VordelModule.Vordel.PersistentPath("playerData").Get("Level", 0UL));
    }

    [Fact]
    public void ACorruptStoreFailsTheStartButStillServesThisRun()
    {
        Launch();
        // Valid Base64, but it decodes to just three bytes.
        Preferences.SetString("com.vuvazu.valquor.vuredazo_playerData", "AAAA");
        InitializationResult? result = null;
        PlayerDataManager.Instance.WhenReady(reported => result = reported);
        PlayerDataManager.Instance.Initialize();
        PlayerData.Level = 4;

        Assert.Equal((InitializationResult.FailedToInitialize, false, 4UL), (result, PlayerData.FirstSession, PlayerData.Level));
        Assert.Equal(1, Logged("Error loading vordel: CorruptedFile"));
    }
}
