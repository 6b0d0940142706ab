namespace Valquor.Platform;

/// <summary>The simulated browser: it names the page that a link leads to, and fetches nothing.</summary>
public sealed class LinkPage : OverlayScreen
{
    public const string TemplatePath = "Platform/LinkPage";

    public Action<Uri>? ShowAddress { get; set; }

    internal static bool Show(Uri link) => Overlay.Open<LinkPage>(TemplatePath, page => page.ShowAddress?.Invoke(link)) is not null;

    protected override void OnBackKey() => Close();
}
