/*
 * Supplies the game's HttpClient, through WebStandIn unless another IWeb is set.
 */
namespace Valquor.Platform;

public interface IWeb
{
    HttpClient CreateClient();
}

public static partial class Sdk
{
    public static IWeb Web { get => field ??= new WebStandIn(); set; }
}
