/*
 * Journals crash reports and remembers whether collecting is allowed. Messages and exceptions pass
 * through Collect, which drops them while the switch is off; the user id and custom keys are
 * journalled regardless.
 */
namespace Valquor.Platform;

/// <summary>Journals reports while collection is on.</summary>
public sealed class CrashlyticsStandIn() : StandIn("crashlytics"), ICrashlytics
{
    private readonly CollectionSwitch _collection = new("crashlytics");

    public void SetCollectionEnabled(bool enabled)
    {
        // A call told to fail leaves the remembered switch as it was.
        if (Call(nameof(SetCollectionEnabled), new { enabled }))
        {
            _collection.IsOn = enabled;
        }
    }

    public void SetUserId(string userId) => Call(nameof(SetUserId), new { userId });

    public void SetCustomKey(string key, string value) => Call(nameof(SetCustomKey), new { key, value });

    public void Log(string message) => Collect(nameof(Log), new { message });

    public void LogException(Exception exception) => Collect(nameof(LogException), new { type = exception.GetType().Name, exception.Message });

    private void Collect(string call, object args)
    {
        // Tested before Call, so a dropped report cannot throw either.
        if (_collection.IsOn)
        {
            Call(call, args);
        }
    }
}
