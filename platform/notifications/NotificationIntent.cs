namespace Valquor.Platform;

/// <summary>One click or delivery. Each is a new object, so two clicks on the same notification can be told apart.</summary>
public sealed class NotificationIntent(int id, string data)
{
    public int Id => id;

    public string Data => data;
}
