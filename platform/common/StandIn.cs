using System.Text.Json;
using System.Text.Json.Nodes;

namespace Valquor.Platform;

/// <summary>What a stand-in has been told to do with a call.</summary>
public enum CallMode
{
    Succeed,
    Fail,
    Throw,
    Silent,
}

/// <summary>
/// The base of every local stand-in for an outside service. Calls are journalled and answered later on the main thread, as the setting
/// <c>SERVICE.calls.CALL</c> (or <c>SERVICE.calls.*</c>) says: "fail", "throw", "silent", a delay in seconds, or
/// <c>{"mode": "fail", "delay": 3}</c>.
/// </summary>
public abstract class StandIn(string service)
{
    private const double DefaultDelaySeconds = 0.05;

    /// <summary>The stand-in's name in the settings and the journal.</summary>
    protected string Service => service;

    /// <summary>Runs an action on the main thread after real time has passed, and never within the current call.</summary>
    protected static void Later(double seconds, Action action) => RunLater(seconds, action).Forget();

    /// <summary>One of this service's own settings.</summary>
    protected T Setting<T>(string key, T fallback) => PlatformSettings.Get($"{service}.{key}", fallback);

    /// <summary>Journals something that cannot go wrong, such as a callback that the stand-in raised.</summary>
    protected void Record(string call, object? args = null) => Journal.Record(service, call, args);

    /// <summary>Journals a call that is answered at once. False when it was told to fail.</summary>
    /// <exception cref="StandInException">It was told to throw.</exception>
    protected bool Call(string call, object? args = null) => Begin(call, args).Mode != CallMode.Fail;

    /// <summary>Journals a call that has no way to report failure but an exception.</summary>
    /// <exception cref="StandInException">It was told to fail or to throw.</exception>
    protected void CallOrThrow(string call, object? args = null)
    {
        if (!Call(call, args))
        {
            throw new StandInException(service, call);
        }
    }

    /// <summary>Journals a call and answers it later with whether it succeeded; never, when told to be silent.</summary>
    /// <exception cref="StandInException">It was told to throw.</exception>
    protected void Answer(string call, object? args, Action<bool> answer)
    {
        var plan = Begin(call, args);
        if (plan.Mode != CallMode.Silent)
        {
            Later(plan.Delay ?? Setting("delay", DefaultDelaySeconds), () => answer(plan.Mode != CallMode.Fail));
        }
    }

    /// <inheritdoc cref="Answer"/>
    protected Task<bool> AnswerAsync(string call, object? args = null)
    {
        var result = new TaskCompletionSource<bool>();
        Answer(call, args, result.SetResult);
        return result.Task;
    }

    private static async Task RunLater(double seconds, Action action)
    {
        await Delay.Seconds(seconds);
        if (MainThread.IsCurrent)
        {
            action();
        }
        else
        {
            MainThread.Post(action);
        }
    }

    private Plan Begin(string call, object? args)
    {
        Record(call, args);
        var plan = PlanFor(call);
        return plan.Mode == CallMode.Throw ? throw new StandInException(service, call) : plan;
    }

    private Plan PlanFor(string call)
    {
        var calls = PlatformSettings.Node($"{service}.calls") as JsonObject;
        var key = calls?[call] is null ? "*" : call;
        return calls?[key]?.GetValueKind() switch
        {
            JsonValueKind.String => new Plan(Setting($"calls.{key}", CallMode.Succeed)),
            JsonValueKind.Number => new Plan(Delay: Setting<double?>($"calls.{key}", null)),
            JsonValueKind.Object => Setting($"calls.{key}", new Plan()),
            _ => new Plan(),
        };
    }

    private sealed record Plan(CallMode Mode = CallMode.Succeed, double? Delay = null);
}
