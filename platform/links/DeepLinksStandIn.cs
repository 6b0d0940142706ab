namespace Valquor.Platform;

/// <summary>The setting <c>deepLinks.url</c> is the launch link; changing it during the run follows the new one.</summary>
public sealed class DeepLinksStandIn : StandIn, IDeepLinks
{
    private string? _followed;

    public DeepLinksStandIn() : base("deepLinks")
    {
        LaunchUrl = _followed = Url;
        PlatformSettings.Changed += FollowIfChanged;
    }

    public event Action<string>? Activated;

    public string? LaunchUrl { get; }

    private string? Url => Setting<string?>("url", null);

    private void FollowIfChanged()
    {
        if (Url is { } url && url != _followed)
        {
            _followed = url;
            Record(nameof(Activated), new { url });
            Later(0, () => Activated?.Invoke(url));
        }
    }
}
