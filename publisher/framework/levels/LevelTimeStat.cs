namespace KorvantaGames.GameUtilities.Models;

/// <summary>One measurement of the time spent in a level.</summary>
public class LevelTimeStat
{
    public DateTime? StartTime { get; set; }

    public DateTime? EndTime { get; set; }

    public List<(DateTime Start, DateTime End)> PauseIntervals { get; } = [];

    /// <summary>Seconds from start to end, less the pauses; 0 until both are known.</summary>
    public double Duration =>
        (EndTime - StartTime)?.TotalSeconds - PauseIntervals.Sum(pause => (pause.End - pause.Start).TotalSeconds) ?? 0;
}
