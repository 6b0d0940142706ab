namespace KorvantaGames.DataUsageConsent;

internal static class Deadline
{
    /// <summary>Waits for a task for at most so many seconds of real time; true when it ended within them.</summary>
    public static async Task<bool> Meets(Task task, float seconds)
    {
        if (!task.IsCompleted)
        {
            await Task.WhenAny(task, Delay.Seconds(seconds));
        }

        return task.IsCompleted;
    }
}
