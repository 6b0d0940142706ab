namespace Valquor.Platform;

/// <summary>A notification as the system holds it. <paramref name="FireTime"/> is local time.</summary>
public sealed record LocalNotification(int Id, string? Title, string? Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public string IntentData { get; init; } = "";
    public bool ShouldAutoCancel { get; init; }
}
