namespace KorvantaGames.QuillonModule.Builder;

/// <summary>The settings that every kind of builder offers. Each returns the builder, so that calls chain.</summary>
public interface INotificationSettings<out TBuilder>
{
    /// <summary>Schedules the notification as it now stands; each call schedules anew.</summary>
    void Build();

    /// <summary>First cancels an earlier notification with the same id.</summary>
    TBuilder Override();

    TBuilder ShowInForeground();

    TBuilder WithId(int id);

    TBuilder WithTitle(string? title);

    TBuilder WithSubTitle(string? subtitle);

    TBuilder WithBody(string? body);

    TBuilder WithSmallIcon(string? smallIcon);

    TBuilder WithLargeIcon(string? largeIcon);

    TBuilder WithExtraData(string? extraData);

    TBuilder WithDeliveryPeriod(float startHour, float endHour);

    TBuilder AutoCancel(bool shouldAutoCancel);

    TBuilder Repeat(TimeSpan interval);
}
