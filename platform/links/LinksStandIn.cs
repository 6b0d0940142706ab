using System.ComponentModel;
using System.Diagnostics;

namespace Valquor.Platform;

/// <summary>Shows the player where a link leads, or hands it to the host's browser when the settings allow that.</summary>
public sealed class LinksStandIn() : StandIn("links"), ILinks
{
    public bool Open(string? url)
    {
        // Links can come from remote configuration: any other scheme could open a local file or start a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Refused to open \"{url}\": it is not an http or https address.");
            return false;
        }

        if (!Call(nameof(Open), new { url = link.AbsoluteUri }))
        {
            return false;
        }

        return Setting("openInBrowser", false) ? StartBrowser(link) : LinkPage.Show(link);
    }

    private static bool StartBrowser(Uri link)
    {
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            using var browser = Process.Start(start);
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started for {link}: {error.Message}");
            return false;
        }
    }
}
