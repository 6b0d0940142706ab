namespace KorvantaGames.OndrelModule;

/// <summary>How the module finds a service's ad objects. An ad may be missing until the service is ready.</summary>
public interface IAdHandler;

public interface IBannerAdHandler : IAdHandler
{
    IAdPartialScreen? Banner { get; }
}

public interface IInterstitialAdHandler : IAdHandler
{
    IAdFullScreen? Interstitial { get; }
}

public interface IRewardedVideoAdHandler : IAdHandler
{
    IAdFullScreen? RewardedVideo { get; }
}

public interface IAppOpenAdHandler : IAdHandler
{
    IAdFullScreen? AppOpen { get; }
}

public interface IMrecAdHandler : IAdHandler
{
    IAdPartialScreen? Mrec { get; }
}
