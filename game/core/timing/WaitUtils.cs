namespace Valquor.Game;

/// <summary>Runs actions later: after a delay, after a delay that a condition may cut short, or every frame while a condition holds.</summary>
public sealed class WaitUtils : Utilities.SingletonBehaviour<WaitUtils>
{
    /// <summary>Runs the action after the delay, in real time or in game time (which stands still while the game is paused).</summary>
    public Routine WaitAndDo(bool realTime, float timeInSeconds, Action? action) => StartRoutine(Execute(realTime, timeInSeconds, action));

    /// <summary>Runs the action once the delay has passed in real time, or sooner, as soon as <paramref name="skipWait"/> says so.</summary>
    public Routine WaitIFAndDo(float timeInSeconds, Action? action, Func<bool> skipWait)
    {
        ArgumentNullException.ThrowIfNull(skipWait);
        return StartRoutine(ExecuteIF(timeInSeconds, action, skipWait));
    }

    /// <summary>Runs the action now and at the end of every frame after, for as long as the condition holds.</summary>
    public Routine FakeUpdate(Action? action, Func<bool> endCondition) => StartRoutine(ExecuteFakeUpdate(action, endCondition));

    private static IEnumerator<Wait> Execute(bool realTime, float timeInSeconds, Action? action)
    {
        yield return realTime ? Wait.RealSeconds(timeInSeconds) : Wait.Seconds(timeInSeconds);
        action?.Invoke();
    }

    private static IEnumerator<Wait> ExecuteIF(float timeInSeconds, Action? action, Func<bool> skipWait)
    {
        var start = Time.RealTime;
        yield return Wait.Frame;
        while (Time.RealTime - start < timeInSeconds && !skipWait())
        {
            yield return Wait.Frame;
        }

        action?.Invoke();
    }

    private static IEnumerator<Wait> ExecuteFakeUpdate(Action? action, Func<bool> endCondition)
    {
        while (endCondition())
        {
            action?.Invoke();
            yield return Wait.EndOfFrame;
        }
    }
}
