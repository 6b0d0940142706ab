namespace KorvantaGames.QuillonModule.Models;

/// <summary>Everything about one local notification. Callers fill it through <see cref="Quillon.GetBuilder"/>.</summary>
public struct NotificationInfo
{
    public int Id;
    public string? Title;
    public string? SubTitle;
    public string? Body;
    public string? SmallIcon;
    public string? LargeIcon;

    /// <summary>Comes back with a click or a delivery; usually a <see cref="NotificationEventData"/> as JSON.</summary>
    public string? ExtraData;
    public bool ShowInForeground;
    public bool OverrideIfExists;

    /// <summary>With <see cref="TimeRangeEndHour"/>, narrows the configured delivery window for this notification.</summary>
    public float? TimeRangeStartHour;
    public float? TimeRangeEndHour;
    public DateTime? DeliveryDate;
    public TimeSpan? DeliveryDelay;
    public TimeSpan? RepeatInterval;
    public bool ShouldAutoCancel;

    /// <summary>In local time. A delay wins over a date.</summary>
    public readonly DateTime GetDeliveryDate() => Clock.Now + DeliveryDelay ?? DeliveryDate ?? DateTime.MinValue;
}
