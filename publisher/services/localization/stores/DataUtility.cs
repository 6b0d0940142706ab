using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace KorvantaGames.Localization.Utility;

public static class DataUtility
{
    /// <summary>A fingerprint that tells versions of a language file apart; empty when there is no such file.</summary>
    public static string Md5(string absolutePath) =>
        File.Exists(absolutePath) ? Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(absolutePath))) : "";

    /// <summary>Adds a sheet file's texts to <paramref name="output"/>, by key and language code.</summary>
    public static void Parse(
        string path, char seperator, bool onlyActiveLanguages, [NotNull] ref Dictionary<string, Dictionary<string, string>>? output)
    {
        output ??= [];
        using var reader = new StreamReader(path);
        Parse(reader, seperator, onlyActiveLanguages, output);
    }

    /// <summary>There is no quoting: a text can hold neither the separator nor a line break.</summary>
    public static void Parse(
        TextReader sheet, char seperator, bool onlyActiveLanguages, Dictionary<string, Dictionary<string, string>> output)
    {
        var locales = onlyActiveLanguages ? Lumetra.Config.ActiveLocales : [.. Lumetra.Config.Locales.OfType<Locale>()];
        var columnOfCode = new Dictionary<string, int>();
        while (sheet.ReadLine()?.Split(seperator) is { } cells)
        {
            if (columnOfCode.Count == 0)
            {
                MapColumns(cells, locales, columnOfCode);
                continue;
            }

            var texts =
                columnOfCode.Where(column => column.Value < cells.Length).ToDictionary(column => column.Key, column => cells[column.Value]);
            if (!output.TryAdd(cells[0], texts))
            {
                Lumetra.ModuleLogger.ErrorFormat("{0} key not unique.", cells[0]);
            }
        }
    }

    private static void MapColumns(string[] header, List<Locale> locales, Dictionary<string, int> columnOfCode)
    {
        foreach (var (column, title) in header.Index().Skip(1))
        {
            if (locales.Find(each => each.Name() == title) is not { } locale)
            {
                Lumetra.ModuleLogger.ErrorFormat("{0} title is not a valid language.", title);
            }
            else if (!columnOfCode.TryAdd(locale.Code, column))
            {
                Lumetra.ModuleLogger.ErrorFormat("{0} title not unique.", title);
            }
        }
    }
}
