using System.Text.RegularExpressions;

namespace Valquor.Game.Utilities;

/// <summary>Small text helpers.</summary>
public static partial class Utilities
{
    public static void Print(object behavior, string message)
    {
        var identifier = App.Identifier;
        Log.Info($"<{identifier[(identifier.LastIndexOf('.') + 1)..]}>{behavior}: {message}");
    }

    /// <summary>The text as an identifier: anything but letters, digits and underscores becomes an underscore, and no digit leads.</summary>
    public static string MakeSafeForCode(string str)
    {
        var safe = NotCodeCharacter().Replace(str, "_");
        return safe.Length > 0 && char.IsAsciiDigit(safe[0]) ? "_" + safe : safe;
    }

    public static bool IsGenericList(object o) => o.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    [GeneratedRegex("[^a-zA-Z0-9_]")]
    private static partial Regex NotCodeCharacter();
}
