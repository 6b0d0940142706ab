namespace Valquor.Platform;

public interface ILinks
{
    /// <summary>Opens a web page. False when the link is no http or https address, or could not be opened.</summary>
    bool Open(string? url);
}

public static partial class Sdk
{
    public static ILinks Links { get => field ??= new LinksStandIn(); set; }
}
