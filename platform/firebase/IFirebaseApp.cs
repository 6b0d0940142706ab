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

public static partial class Sdk
{
    public static IFirebaseApp FirebaseApp { get => field ??= new FirebaseAppStandIn(); set; }
}
