namespace Valquor.Content;

/// <summary>The SVG files of this folder as sprites, by their path without the extension: "star", "weapons/longshot".</summary>
public static class Icons
{
    /// <summary>An icon's resource path is this followed by its name.</summary>
    public const string ResourceFolder = "Icons/";

    /// <summary>The pictures that a sprite tag in a text refers to by index.</summary>
    private static readonly string[] _inline = ["gold", "money", "ticket", "weapon-part", "plaster", "fighter-badge", "free-upgrade-card"];

    public static IEnumerable<string> Names =>
        ContentFiles.In("icons").Where(path => path.EndsWith(".svg", StringComparison.Ordinal)).Select(path => path["icons/".Length..^4]);

    /// <summary>A missing icon is a fault.</summary>
    public static Sprite? Get(string name) => Resources.Expect<Sprite>(ResourceFolder + name);

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        foreach (var name in Names)
        {
            Resources.Register(ResourceFolder + name, () => Sprite.FromSvg(name, ContentFiles.ReadText($"icons/{name}.svg")));
            Resources.Register(Label.InlineSpriteFolder + name, () => Get(name)!);
        }

        foreach (var (index, name) in _inline.Index())
        {
            Resources.Register(Label.InlineSpriteFolder + index, () => Get(name)!);
        }
    }
}
