namespace Valquor.Content;

/// <summary>The JSON, SVG and text files of this project, by their path in it.</summary>
public static class ContentFiles
{
    private static readonly EmbeddedFiles _files = new(typeof(ContentFiles).Assembly);

    public static bool Exists(string path) => _files.Exists(path);

    public static List<string> In(string folder) => _files.In(folder);

    public static string ReadText(string path) => _files.ReadText(path);
}
