namespace Valquor.Platform;

/// <summary>The simulated network's own debugging screen: its settings and the state of each ad unit.</summary>
public sealed class MediationDebuggerScreen : OverlayScreen
{
    public const string TemplatePath = "Platform/Ads/MediationDebugger";

    public Action<IReadOnlyList<(string Name, string Value)>>? ShowRows { get; set; }

    protected override void OnBackKey() => Close();
}
