/*
 * Binds each pair of a dictionary to its own subject the first time the view is enabled, and can
 * copy those pairs into an EnhancedLocalizedView.
 */
using Utilities;

namespace KorvantaGames.Localization;

/// <summary>One label for each key.</summary>
public class LocalizedView : LocalizedViewBase
{
    public Dictionary<string, Label?> localizedTexts = [];

    protected override IEnumerable<Label?> Labels => localizedTexts.Values;

    public override void Set(string key, Subject<string>.SubscriptionCallback? callback)
    {
        // A key that is followed already keeps its present callbacks, and the new one is dropped
        // after the warning; Subscribe adds a further listener.
        if (TryAddSubject(key))
        {
            Subscribe(key, callback);
        }
    }

    /// <summary>An authoring aid: hands this view's labels to an <see cref="EnhancedLocalizedView"/> on the same object.</summary>
    public EnhancedLocalizedView MigrateToEnhancedLocalizedView()
    {
        if (SceneObject.Get<EnhancedLocalizedView>() is not { } enhanced)
        {
            return SceneObject.Add<EnhancedLocalizedView>(HandOver);
        }

        HandOver(enhanced);
        return enhanced;
    }

    protected override void Initialize()
    {
        foreach (var (key, label) in localizedTexts)
        {
            Bind(key, label);
        }
    }

    private void HandOver(EnhancedLocalizedView enhanced)
    {
        foreach (var (key, label) in localizedTexts)
        {
            // The check goes by label and not by key, so a second migration adds no duplicates,
            // and a label listed here under two keys is handed over only with the first one met.
            if (label is not null && !enhanced.LocalizedTexts.Exists(item => item.Value == label))
            {
                enhanced.LocalizedTexts.Add(new LocalizedItem(key, label));
            }
        }
    }
}
