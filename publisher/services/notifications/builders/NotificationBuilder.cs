/*
 * Implements the settings common to the notification builders. Each setting copies the record with
 * one change, and With stores the copy in the shared box and returns the same builder, so calls
 * chain. Build passes on what the box holds at that moment, so a setting made afterwards needs
 * another Build.
 */
using System.Runtime.CompilerServices;
using KorvantaGames.QuillonModule.Models;

namespace KorvantaGames.QuillonModule.Builder;

/// <summary>Writes each setting into a record that it shares with the builders made from it.</summary>
internal abstract class NotificationBuilder<TBuilder>(StrongBox<NotificationInfo> shared) : INotificationSettings<TBuilder>
    where TBuilder : class
{
    protected StrongBox<NotificationInfo> Shared => shared;

    /// <summary>
    /// Returned by ref, so an assignment here or in a derived builder lands in the box itself and
    /// is seen by the other builders that hold it.
    /// </summary>
    protected ref NotificationInfo Info => ref shared.Value;

    public void Build() => Quillon.ScheduleNotification(Info);

    public TBuilder Override() => With(Info with { OverrideIfExists = true });

    public TBuilder ShowInForeground() => With(Info with { ShowInForeground = true });

    public TBuilder WithId(int id) => With(Info with { Id = id });

    public TBuilder WithTitle(string? title) => With(Info with { Title = title });

    public TBuilder WithSubTitle(string? subtitle) => With(Info with { SubTitle = subtitle });

    public TBuilder WithBody(string? body) => With(Info with { Body = body });

    public TBuilder WithSmallIcon(string? smallIcon) => With(Info with { SmallIcon = smallIcon });

    public TBuilder WithLargeIcon(string? largeIcon) => With(Info with { LargeIcon = largeIcon });

    public TBuilder WithExtraData(string? extraData) => With(Info with { ExtraData = extraData });

    public TBuilder WithDeliveryPeriod(float startHour, float endHour) =>
        With(Info with { TimeRangeStartHour = startHour, TimeRangeEndHour = endHour });

    public TBuilder AutoCancel(bool shouldAutoCancel) => With(Info with { ShouldAutoCancel = shouldAutoCancel });

    public TBuilder Repeat(TimeSpan interval) => With(Info with { RepeatInterval = interval });

    private TBuilder With(NotificationInfo changed)
    {
        Info = changed;
        // The compiler cannot relate this class to TBuilder, hence the step through object. The
        // cast holds only while a derived class implements the interface that it names as
        // TBuilder.
        return (TBuilder)(object)this;
    }
}
