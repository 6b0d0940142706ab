namespace Valquor.Platform;

/// <summary>One full-screen format. A show reports displayed, revenue paid, the reward if there is one, and hidden; or it fails.</summary>
public interface IFullScreenAds : IAdCallbacks
{
    event Action<string, AdInfo>? Displayed;
    event Action<string, AdError>? DisplayFailed;
    event Action<string, AdInfo>? Hidden;

    /// <summary>Raised by rewarded videos only.</summary>
    event Action<string, AdReward>? RewardReceived;

    void Load(string adUnitId);

    /// <summary>True from the load until the show.</summary>
    bool IsReady(string adUnitId);

    void Show(string adUnitId, string? placement, string customData);
}

public sealed record AdReward(string Label, int Amount);
