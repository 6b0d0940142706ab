namespace KorvantaGames.OndrelModule;

/// <summary>What the banner and the medium rectangle share. Both are off for ad-free players.</summary>
public abstract class PartialScreenFormat(string name) : AdFormatWrapper<IAdPartialScreen>(name), IAdPartialScreen
{
    public event Action? Hidden;
    public event Action? Destroyed;

    public override bool Enabled => base.Enabled && !Ondrel.NoAds;
    public bool IsDestroyed => ServiceAd is { IsDestroyed: true };

    public override void Show(string? adTag = "")
    {
        if (PassGate() && !Refuse(IsShowing, "already showing"))
        {
            ServiceAd?.Show(adTag);
        }
    }

    public void Hide()
    {
        if (PassGate() && !Refuse(!IsShowing, "already hidden"))
        {
            ServiceAd?.Hide();
        }
    }

    /// <summary>Works on a disabled format too: this is how the ad is removed once the player is ad-free.</summary>
    public void Destroy()
    {
        if (!Refuse(IsDestroyed, "already destroyed"))
        {
            ServiceAd?.Destroy();
        }
    }

    protected override void Connect(IAdPartialScreen ad)
    {
        base.Connect(ad);
        ad.Hidden += () => Hidden?.Invoke();
        ad.Destroyed += () => Destroyed?.Invoke();
    }
}
