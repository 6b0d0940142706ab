namespace KorvantaGames.OndrelModule;

/// <summary>One ad object of one format. Every event is raised on the main thread.</summary>
public interface IAd
{
    event Action? FailedToLoad;
    event Action? Loaded;
    event Action? LoadedStatusChanged;
    event Action<AdDTO>? Shown;
    event Action? Clicked;

    /// <summary>Follows <see cref="Loaded"/>, with the completed record.</summary>
    event Action<AdDTO>? AdDataObtained;
    event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;
    event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    bool Enabled { get; }
    bool IsLoaded { get; }
    bool IsLoading { get; }
    bool IsShowing { get; }
    AdDTO? Data { get; }
    AdRevenueDTO? RevenueData { get; }
    AdErrorDTO? ErrorData { get; }

    void Initialize();
    void Load();
    void Show(string? adTag = "");
}

/// <summary>An interstitial, rewarded video or app-open ad.</summary>
public interface IAdFullScreen : IAd
{
    event Action? FailedToShow;

    /// <summary>For a rewarded video the flag tells whether the reward was earned; otherwise it is true.</summary>
    event Action<bool>? Closed;
}

/// <summary>A banner or medium rectangle, which stays on screen until it is hidden.</summary>
public interface IAdPartialScreen : IAd
{
    event Action? Hidden;
    event Action? Destroyed;

    bool IsDestroyed { get; }

    void Hide();
    void Destroy();
}
