namespace Valquor.Platform;

public sealed class FirebaseAppStandIn() : StandIn("firebase"), IFirebaseApp
{
    public bool IsUp { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        IsUp = await AnswerAsync("CheckAndFixDependencies");
        return IsUp ? DependencyStatus.Available : DependencyStatus.Unavailable;
    }
}
