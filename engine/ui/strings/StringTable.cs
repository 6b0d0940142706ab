using System.Text.Json;

namespace Valquor.Engine;

/// <summary>Texts by locale under one shared list of keys.</summary>
public sealed class StringTable
{
    private readonly List<string> _keys = [];
    private readonly HashSet<string> _known = [];
    private readonly Dictionary<Locale, Dictionary<string, string>> _texts = [];

    /// <summary>Every key that any locale has, in the order of adding.</summary>
    public IReadOnlyList<string> Keys => _keys;

    public IReadOnlyCollection<Locale> Locales => _texts.Keys;

    /// <summary>The selected locale if there are texts for it, or else the default one.</summary>
    public Locale CurrentLocale => _texts.ContainsKey(Locale.Selected) ? Locale.Selected : Locale.Default;

    /// <summary>The text in the current locale. A missing one is a fault, and shows as its key.</summary>
    public string this[string key]
    {
        get
        {
            var text = Find(key) ?? Find(key, Locale.Default);
            if (text == null)
            {
                Faults.Missing("text", key);
            }

            return text ?? key;
        }
    }

    /// <summary>The text in one locale, the current one by default; null if that locale has none.</summary>
    public string? Find(string key, Locale? locale = null) => _texts.GetValueOrDefault(locale ?? CurrentLocale)?.GetValueOrDefault(key);

    public void Set(Locale locale, string key, string text)
    {
        if (!_texts.TryGetValue(locale, out var texts))
        {
            _texts[locale] = texts = [];
        }

        texts[key] = text;
        if (_known.Add(key))
        {
            _keys.Add(key);
        }
    }

    /// <summary>Adds the entries of a flat JSON object of key to text.</summary>
    public void AddJson(Locale locale, string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            Set(locale, entry.Name, entry.Value.GetString() ?? "");
        }
    }
}
