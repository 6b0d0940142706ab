namespace Valquor.Platform;

/// <summary>One showing of a full-screen ad.</summary>
/// <param name="Seconds">How long it takes to earn the reward; without a reward, how long it is before the ad can be closed.</param>
/// <param name="ClosesAfter">When it closes by itself; 0 for never.</param>
internal sealed record AdPlayback(int Creative, string Placement, float Seconds, float ClosesAfter)
{
    public bool GivesReward { get; init; }
    public required Action Clicked { get; init; }
    public required Action Finished { get; init; }
    public required Action Closed { get; init; }
}

/// <summary>The screen of a simulated full-screen ad. A video can be left at any time, at the cost of its reward.</summary>
public sealed class FullScreenAdScreen : OverlayScreen
{
    private AdPlayback? _playback;
    private float _elapsed;
    private int _secondsLeft = -1;

    /// <summary>Given the number of the creative and the placement.</summary>
    public Action<int, string>? ShowAd { get; set; }

    /// <summary>Given the whole seconds that are left, whenever they change, and whether the ad can be closed.</summary>
    public Action<int, bool>? ShowCountdown { get; set; }

    /// <summary>Given how much of the ad has played, from 0 to 1.</summary>
    public Action<float>? ShowProgress { get; set; }

    private bool CanClose => _secondsLeft == 0 || _playback is { GivesReward: true };

    /// <param name="format">"INTER", "REWARDED" or "APPOPEN".</param>
    public static string PathOf(string format) => "Platform/Ads/" + format;

    public void Click() => _playback?.Clicked();

    /// <summary>Closes the ad if that is allowed by now.</summary>
    public void Dismiss()
    {
        if (CanClose)
        {
            Close();
        }
    }

    internal void Play(AdPlayback playback)
    {
        _playback = playback;
        Closed += playback.Closed;
        ShowAd?.Invoke(playback.Creative, playback.Placement);
    }

    protected override void OnBackKey() => Dismiss();

    protected override void OnFrame()
    {
        if (_playback is not { } playback)
        {
            return;
        }

        _elapsed += Time.UnscaledDeltaTime;
        ShowProgress?.Invoke(playback.Seconds > 0 ? Math.Min(_elapsed / playback.Seconds, 1) : 1);
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(playback.Seconds - _elapsed));
        if (secondsLeft != _secondsLeft)
        {
            _secondsLeft = secondsLeft;
            ShowCountdown?.Invoke(secondsLeft, CanClose);
            if (secondsLeft == 0)
            {
                playback.Finished();
            }
        }

        if (playback.ClosesAfter > 0 && _elapsed >= playback.ClosesAfter)
        {
            Dismiss();
        }
    }
}
