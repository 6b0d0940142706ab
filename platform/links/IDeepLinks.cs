namespace Valquor.Platform;

/// <summary>Links that lead into the application.</summary>
public interface IDeepLinks
{
    /// <summary>A link was followed while the application was running.</summary>
    event Action<string>? Activated;

    /// <summary>The link that launched the application, if one did.</summary>
    string? LaunchUrl { get; }
}

public static partial class Sdk
{
    public static IDeepLinks DeepLinks { get => field ??= new DeepLinksStandIn(); set; }
}
