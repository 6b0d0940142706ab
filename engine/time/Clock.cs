/*
 * Reads the time from one replaceable provider, so that swapping it moves both the UTC and local
 * readings.
 */
namespace Valquor.Engine;

/// <summary>The device's calendar.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
}
