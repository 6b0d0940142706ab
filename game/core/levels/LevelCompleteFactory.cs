/*
 * Pairs each success flag with parameters built for the same outcome.
 */
namespace Valquor.Game.Factories;

/// <summary>Makes the records of a level's end.</summary>
public static class LevelCompleteFactory
{
    /// <summary>
    /// The record has no field for the reason; only FailParamFactory receives it.
    /// </summary>
    public static LevelFinishedArgs CreateLevelFailFinishedArgs(string failReason) => new(false, FailParamFactory.CreateFailParam(failReason));

    public static LevelFinishedArgs CreateLevelSuccessFinishedArgs() => new(true, FailParamFactory.CreateSuccessParam());
}
