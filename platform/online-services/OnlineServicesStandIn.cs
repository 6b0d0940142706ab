namespace Valquor.Platform;

public enum OnlineServicesState
{
    Uninitialized,
    Initializing,
    Initialized,
}

/// <summary>The online services that billing stands on.</summary>
public interface IOnlineServices
{
    OnlineServicesState State { get; }

    /// <summary>Ends when the attempt has; <see cref="State"/> tells how. Callers during an attempt share it.</summary>
    Task InitializeAsync(string environmentName = "production");

    void SetExternalUserId(string? id);
}

public sealed class OnlineServicesStandIn() : StandIn("onlineServices"), IOnlineServices
{
    private Task _attempt = Task.CompletedTask;

    public OnlineServicesState State { get; private set; }

    public Task InitializeAsync(string environmentName = "production") =>
        State == OnlineServicesState.Uninitialized ? _attempt = AttemptAsync(environmentName) : _attempt;

    public void SetExternalUserId(string? id) => Call(nameof(SetExternalUserId), new { id });

    private async Task AttemptAsync(string environmentName)
    {
        var answer = AnswerAsync("Initialize", new { environmentName });
        State = OnlineServicesState.Initializing;
        State = await answer ? OnlineServicesState.Initialized : OnlineServicesState.Uninitialized;
    }
}

public static partial class Sdk
{
    public static IOnlineServices OnlineServices { get => field ??= new OnlineServicesStandIn(); set; }
}
