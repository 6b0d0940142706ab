namespace Valquor.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public interface IFirebaseApp
{
    /// <summary>The dependency check has succeeded.</summary>
    bool IsUp { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}

public sealed class FirebaseAppStandIn() : StandIn("firebase"), IFirebaseApp
{
    public bool IsUp { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        IsUp = await AnswerAsync("CheckAndFixDependencies");
        return IsUp ? DependencyStatus.Available : DependencyStatus.Unavailable;
    }
}

public static partial class Sdk
{
    public static IFirebaseApp FirebaseApp { get => field ??= new FirebaseAppStandIn(); set; }
}
