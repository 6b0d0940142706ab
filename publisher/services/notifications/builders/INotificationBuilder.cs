namespace KorvantaGames.QuillonModule.Builder;

/// <summary>A builder whose delivery is not chosen yet. Choosing a date or a delay gives one that offers neither again.</summary>
public interface INotificationBuilder : INotificationSettings<INotificationBuilder>
{
    ISpecificDateNotificationBuilder WithDeliveryDate(DateTime date);

    IDelayedNotificationBuilder WithDeliveryDelay(TimeSpan delay);
}

public interface IDelayedNotificationBuilder : INotificationSettings<IDelayedNotificationBuilder>;

public interface ISpecificDateNotificationBuilder : INotificationSettings<ISpecificDateNotificationBuilder>;
