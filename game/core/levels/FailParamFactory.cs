/*
 * Builds the records sent with a lost or won level, reading the player and the managers as they
 * stand at the call. The level number is LastPlayedLevel plus one, so a record must be built
 * before that number moves on.
 */
using Valquor.Game.Controller;

namespace Valquor.Game.Factories;

/// <summary>The analytics parameters of a level's end, taken at the moment of the call.</summary>
public static class FailParamFactory
{
    public static Dictionary<string, object?> CreateFailParam(string failReason) => new()
    {
        ["Level_Name"] = (Models.PlayerData.LastPlayedLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["Fail_Reason"] = failReason,
        ["Level_Completed_Time"] = ElapsedSeconds(),
        ["KilledByVuvazu"] = LevelManager.Instance.KilledByVuvazu,
        ["KilledByPistol"] = LevelManager.Instance.KilledByPistol,
    };

    /// <summary>
    /// Level_Name is a number here but text in the fail record. Selected_Path stays empty unless
    /// the level has a SelectionA, so a choice from an earlier level is not reported.
    /// </summary>
    public static Dictionary<string, object?> CreateSuccessParam()
    {
        var player = PlayerController.Instance;
        return new()
        {
            ["Level_Name"] = Models.PlayerData.LastPlayedLevel + 1,
            ["Remained_Bullet"] = player.gunClipControl,
            ["Level_Completed_Time"] = ElapsedSeconds(),
            ["Selected_Path"] = LevelManager.Instance.CurrentLevel is { SelectionA: not null } ? GameManager.Instance.Selected_Path : "",
            ["KilledByVuvazu"] = LevelManager.Instance.KilledByVuvazu,
            ["KilledByPistol"] = LevelManager.Instance.KilledByPistol,
            ["medkit_use"] = player.MedKitUse,
            ["player_health"] = player.Health,
        };
    }

    /// <summary>
    /// Needs Level_Start_Time set by the START report: a start at 120 read at 165.5 gives 45.5.
    /// </summary>
    private static float ElapsedSeconds() => Time.RealTime - GameManager.Instance.Level_Start_Time;
}
