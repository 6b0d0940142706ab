namespace Valquor.Engine;

/// <summary>A calendar that moves only when told to.</summary>
public sealed class SimulatedCalendar : TimeProvider
{
    /// <summary>Where every fresh simulated run begins: a Monday morning.</summary>
    public static readonly DateTimeOffset Epoch = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now { get; set; } = Epoch;

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);

    public override DateTimeOffset GetUtcNow() => Now;
}
