using System.Globalization;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.TavrinModule.Services.Firebase;

namespace Valquor.Game;

/// <summary>
/// The reports of a level's start, restart and end to the analytics outlets, and the level's clock they measure it by. The level
/// number is the one being played, read as each report starts.
/// </summary>
public sealed class LevelAnalytics
{
    private static readonly int[] _milestoneLevels = [20, 30, 40, 60, 80, 100];

    /// <summary>Real time since launch at which the running level started.</summary>
    public float StartTime;

    private static int LevelNumber => Models.PlayerData.LastPlayedLevel + 1;

    private static IFirebaseAnalyticsService? Firebase => Tavrin.Service<IFirebaseAnalyticsService>();

    /// <summary>The level has been set up and play is about to begin.</summary>
    public void Started()
    {
        SendToAdjust(TavrinUtility.GetLevelEventName(LevelNumber, "start"));
        Send("START", null);
    }

    /// <summary>The level is being played again from its start.</summary>
    public void Restarted()
    {
        SendToAdjust(TavrinUtility.GetLevelEventName(LevelNumber, "restart"));
        Send("RESTART", null);
    }

    /// <summary>The level has been won, before its number moves on.</summary>
    public void Won(IDictionary<string, object?>? param)
    {
        SendToAdjust(TavrinUtility.GetLevelEventName(LevelNumber, "complete"));
        Send("COMPLETE", param);
    }

    /// <summary>The level has been lost.</summary>
    public void Failed(IDictionary<string, object?>? param)
    {
        var n = LevelNumber;
        SendToAdjust(TavrinUtility.GetLevelEventName(n, "fail"));
        // The same record goes on to "Level_Fail", with the keys that the level end added to it.
        Firebase?.SendLevelEnd(n.ToString(CultureInfo.InvariantCulture), false, param);
        Send("FAIL", param);
    }

    /// <summary>A level report by state: "START", "RESTART", "FAIL", "COMPLETE" or "BROWSE_SHOP".</summary>
    public void Send(string levelState, IDictionary<string, object?>? param)
    {
        var n = LevelNumber;
        var firebase = Firebase;
        string? milestone = null;
        switch (levelState)
        {
            case "START":
                firebase?.SendLevelStart(string.Format(CultureInfo.InvariantCulture, "level_{0}", n));
                StartTime = Time.RealTime;
                milestone = "ZARNIK_Level_START_{0}";
                break;
            case "RESTART":
                firebase?.SendCustom("Level_Restart", new Dictionary<string, object?>
                {
                    ["Level_Name"] = n.ToString(CultureInfo.InvariantCulture),
                    ["Level_Completed_Time"] = Time.RealTime - StartTime,
                });
                milestone = "ZARNIK_Level_RESTART_{0}";
                break;
            case "FAIL":
                firebase?.SendCustom("Level_Fail", param);
                milestone = "ZARNIK_Level_FAIL_{0}";
                break;
            case "COMPLETE":
                firebase?.SendLevelEnd(n.ToString(CultureInfo.InvariantCulture), true, param);
                milestone = "ZARNIK_Level_COMPLETE_{0}";
                break;
            case "BROWSE_SHOP":
                firebase?.SendCustom("Browse_Shop", param);
                break;
        }

        if (milestone is not null && _milestoneLevels.Contains(n))
        {
            firebase?.SendCustom(string.Format(CultureInfo.InvariantCulture, milestone, n));
        }
    }

    public static void SendToAdjust(string eventName) => Tavrin.Service<IAdjustAnalyticsService>()?.SendCustom(eventName);
}
