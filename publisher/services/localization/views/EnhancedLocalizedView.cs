/*
 * Binds every listed pair through Set, with one subject for each key: the first pair of a key
 * creates the subject, and later pairs only add their callbacks to it.
 */
using Utilities;

namespace KorvantaGames.Localization;

public sealed record LocalizedItem(string Key, Label? Value);

/// <summary>Lets several labels share a key, waits for the module before it fills them, and never blanks one.</summary>
public class EnhancedLocalizedView : LocalizedViewBase
{
    public List<LocalizedItem> LocalizedTexts = [];

    protected override IEnumerable<Label?> Labels => LocalizedTexts.Select(item => item.Value);

    public override void Set(string key, Subject<string>.SubscriptionCallback? callback)
    {
        // The result is ignored on purpose: a second label for the same key logs the warning, yet
        // still gets its own subscription below.
        TryAddSubject(key);
        Subscribe(key, callback);
    }

    protected override void Initialize() => Lumetra.Instance.WhenReady(_ => LocalizedTexts.ForEach(item => Bind(item.Key, item.Value)));

    protected override void OnTextChange(string key, Subject<string> subject, string text)
    {
        if (text.Length == 0)
        {
            Logger.Warn($"{key} localization is empty for {Lumetra.ActiveLanguageCode}");
        }
        else
        {
            subject.Value = text;
        }
    }
}
