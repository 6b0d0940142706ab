namespace KorvantaGames.Ferrick;

/// <summary>The state of anything that initialises asynchronously. The first two are final, the others passing.</summary>
public enum InitializationResult
{
    Initialized,
    FailedToInitialize,
    Initializing,
    NotInitialized,
}

/// <summary>Why an attempt ended in <see cref="InitializationResult.FailedToInitialize"/>.</summary>
public enum FailureReason
{
    Unknown,
    Disabled,
    Timeout,
    ThirdParty,
    NoInternet,
    InvalidConfig,
    InEditor,
    NoService,
}
