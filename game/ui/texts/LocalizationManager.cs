namespace Valquor.Game.Managers;

/// <summary>Turns a key into the text of the selected language.</summary>
public sealed class LocalizationManager : Utilities.SingletonBehaviour<LocalizationManager>
{
    /// <summary>The game's texts, one table a language under one list of keys.</summary>
    public StringTable mtable = null!;

    /// <summary>
    /// The text of the first key that matches regardless of case (stored keys trimmed), trimmed. Null when the selected language
    /// lacks that entry; the key itself, reported as missing, when no key matches.
    /// </summary>
    public string? GetLocalizationString(string key)
    {
        if (!TryLookUp(key, out var text))
        {
            Faults.Missing("text", key);
            return key;
        }

        return text;
    }

    /// <summary>The text, or the key wherever there is no text to show, for callers that go on to change what they get.</summary>
    public string GetLocalizationStringOrKey(string key) => GetLocalizationString(key) is { Length: > 0 } text ? text : key;

    public bool CheckLocalizationString(string key) => TryLookUp(key, out var text) && !string.IsNullOrEmpty(text);

    /// <summary>A phrase translated word by word; a word without a text in the selected language comes back as its upper-cased key.</summary>
    public string GetLocalizationWordByWord(string word)
    {
        var result = "";
        foreach (var piece in word.Split(' '))
        {
            var key = piece.ToUpperInvariant();
            var text = TryLookUp(key, out var found) ? found : key;
            result += " " + (string.IsNullOrEmpty(text) ? key : text);
        }

        return result.Trim();
    }

    private bool TryLookUp(string key, out string? text)
    {
        text = null;
        if (mtable == null)
            return false;
        var wanted = key.ToLowerInvariant();
        foreach (var stored in mtable.Keys)
        {
            if (stored.Trim().ToLowerInvariant() != wanted)
                continue;
            text = mtable.Find(stored)?.Trim();
            return true;
        }

        return false;
    }
}
