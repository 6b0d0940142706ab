namespace KorvantaGames.QuillonModule.Samples.LiveOpsDefaultNotifications;

/// <summary>The id and texts of one reminder, which remote configuration may replace.</summary>
public class RemoteNotification
{
    public int id;
    public string title = "";
    public string body = "";
}

public class RemoteDayOfWeekNotification : RemoteNotification
{
    /// <summary>Part of the remote record; the schedule does not read it.</summary>
    public DayOfWeek dayOfWeek;
}
