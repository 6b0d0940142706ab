using KorvantaGames.Localization.Utility;
using KorvantaGames.Utilities;
using Utilities;

namespace KorvantaGames.Localization;

/// <summary>
/// Keeps labels in the module's language and in the font which that language needs. Without a service they stay as authored.
/// </summary>
public abstract class LocalizedViewBase : Component
{
    /// <summary>This view's own fonts by language code; they take precedence over the configuration's.</summary>
    public Dictionary<string, SerializedFontData?> _overridenSpecialFontData = [];

    private bool _isReady;

    /// <summary>The language whose special font is in use; none while an ordinary font is.</summary>
    private string? _activeFontLanguage;

    public ILocalizeHelper? Localizer
    {
        get => field ??= Lumetra.Service;
        set;
    }

    /// <summary>The authoring check of this view's own fonts: what is wrong with them, if anything.</summary>
    public string? ValidationError => Lumetra.Config.ValidateSpecialFonts(_overridenSpecialFontData);

    protected static ILog Logger => Lumetra.ModuleLogger;

    protected Dictionary<string, Subject<string>> Subjects { get; } = [];

    protected abstract IEnumerable<Label?> Labels { get; }

    /// <summary>Starts following a key; the callback hears its text at once, and every later one.</summary>
    public abstract void Set(string key, Subject<string>.SubscriptionCallback? callback);

    public void Subscribe(string key, Subject<string>.SubscriptionCallback? callback) => Find(key)?.Subscribe(callback);

    public void Unsubscribe(string key, Subject<string>.SubscriptionCallback? callback) => Find(key)?.Unsubscribe(callback);

    public void Remove(string key)
    {
        if (!Subjects.Remove(key))
        {
            Logger.Warn($"{key} does not exist.");
        }
    }

    public void CheckLanguageChange(string? newLanguage)
    {
        if (string.IsNullOrEmpty(newLanguage))
        {
            return;
        }

        foreach (var (key, subject) in Subjects.ToArray())
        {
            if (Localizer is not null && Localizer.TryGet(key, out var text))
            {
                OnTextChange(key, subject, text);
            }
        }

        CheckFontChange(newLanguage);
    }

    protected abstract void Initialize();

    protected virtual void OnTextChange(string key, Subject<string> subject, string text) => subject.Value = text;

    protected void Bind(string key, Label? label) => Set(key, (_, text) => LocalizationUtility.FixRtlForText(label, text));

    /// <summary>False, with a warning, when the key is followed already.</summary>
    protected bool TryAddSubject(string key)
    {
        var added = Subjects.TryAdd(key, new Subject<string>(Localizer?.Get(key, "") ?? ""));
        if (!added)
        {
            Logger.Warn($"{key} already exists.");
        }

        return added;
    }

    protected override void OnEnabled()
    {
        if (!_isReady)
        {
            _isReady = true;
            Initialize();
        }

        Lumetra.Subscribe(CheckLanguageChange);
    }

    protected override void OnDisabled() => Lumetra.Unsubscribe(CheckLanguageChange);

    private Subject<string>? Find(string key)
    {
        if (!Subjects.TryGetValue(key, out var subject))
        {
            Logger.Error($"{key} does not exist.");
        }

        return subject;
    }

    /// <summary>The default font is applied only on leaving a special one, so labels otherwise keep the fonts they were given.</summary>
    private void CheckFontChange(string language)
    {
        var special = _overridenSpecialFontData.TryGetValue(language, out var font) || Lumetra.TryGetSpecialFontAsset(language, out font);
        var fontLanguage = special ? language : null;
        if (font is null || fontLanguage == _activeFontLanguage)
        {
            return;
        }

        _activeFontLanguage = fontLanguage;
        if (!font.IsComplete)
        {
            Logger.Error("Font Asset or Material is null.");
            return;
        }

        foreach (var label in Labels.OfType<Label>())
        {
            font.ApplyTo(label);
        }
    }
}
