/*
 * Starts a notification with an empty box of settings. Choosing a date or a delay hands that same
 * box to a narrower builder, so settings made before the choice carry over.
 */
namespace KorvantaGames.QuillonModule.Builder;

internal sealed class ConcreteNotificationBuilder() : NotificationBuilder<INotificationBuilder>(new()), INotificationBuilder
{
    public ISpecificDateNotificationBuilder WithDeliveryDate(DateTime date)
    {
        Info.DeliveryDate = date;
        return new SpecificDateNotificationBuilder(Shared);
    }

    public IDelayedNotificationBuilder WithDeliveryDelay(TimeSpan delay)
    {
        Info.DeliveryDelay = delay;
        return new DelayedNotificationBuilder(Shared);
    }
}
