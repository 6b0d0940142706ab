namespace Valquor.Game.Utilities;

/// <summary>A countdown on the calendar's UTC clock that any number of blockers can freeze. It goes on into negative values.</summary>
public sealed class Countdown(float duration)
{
#pragma warning disable IDE1006 // a published name, kept as it is
    private DateTime start = Clock.UtcNow;
    private TimeSpan remaining = TimeSpan.FromSeconds(duration);
    private int blockerCount;
#pragma warning restore IDE1006

    public double RemainingSeconds => blockerCount > 0 ? remaining.TotalSeconds : (start + remaining - Clock.UtcNow).TotalSeconds;

    public bool Finished => RemainingSeconds < 0;

    /// <summary>True takes a blocker (the first one freezes the time left); false gives one back (the last one lets it run again).</summary>
    public void SetBlockState(bool state)
    {
        if (state)
        {
            if (blockerCount == 0)
            {
                remaining -= Clock.UtcNow - start;
            }

            blockerCount++;
        }
        else
        {
            if (blockerCount == 1)
            {
                start = Clock.UtcNow;
            }

            blockerCount = Math.Max(blockerCount - 1, 0);
        }
    }
}
