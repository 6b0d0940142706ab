using System.Reflection;

namespace Valquor.Engine;

/// <summary>The files embedded in an assembly, by their path in its project, such as "config/GameConfig.json".</summary>
public sealed class EmbeddedFiles(Assembly assembly)
{
    // A build on Windows names them with backslashes.
    private readonly Dictionary<string, string> _names = assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public bool Exists(string path) => _names.ContainsKey(path);

    /// <summary>The paths at any depth below a folder, in ordinal order.</summary>
    public List<string> In(string folder) =>
        [.. _names.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    public Stream Open(string path) =>
        _names.TryGetValue(path, out var name) ? assembly.GetManifestResourceStream(name)! : throw new FileNotFoundException(null, path);

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
