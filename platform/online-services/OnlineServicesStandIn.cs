/*
 * Simulates the start of the online services: a call while Uninitialized begins an attempt and
 * stores its task, and a later call gets that stored task.
 */
namespace Valquor.Platform;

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
        // Set before the await, so a second caller shares the attempt; a false answer restores
        // Uninitialized and permits another try.
        State = OnlineServicesState.Initializing;
        State = await answer ? OnlineServicesState.Initialized : OnlineServicesState.Uninitialized;
    }
}
