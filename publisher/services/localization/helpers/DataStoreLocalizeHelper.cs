using System.Diagnostics.CodeAnalysis;
using KorvantaGames.Localization.Utility;

namespace KorvantaGames.Localization.Helpers;

/// <summary>Serves the texts of one store, falling back to the default language, with right-to-left ones shaped for display.</summary>
public class DataStoreLocalizeHelper(BaseDataStore? aDataStore) : BaseLocalizeHelper
{
    public BaseDataStore? DataStore { get; } = aDataStore;

    public override bool TryGet(string key, [NotNullWhen(true)] out string? value) => TryGet(ActiveLanguage, key, out value, out _);

    /// <summary>The key's text in a language; <paramref name="localizationCode"/> is the language it really is in.</summary>
    public bool TryGet(
        string? languageCode, string key, [NotNullWhen(true)] out string? value, [NotNullWhen(true)] out string? localizationCode)
    {
        var texts = DataStore?.Data.GetValueOrDefault(key) ?? [];
        localizationCode = languageCode is not null && texts.ContainsKey(languageCode) ? languageCode : Lumetra.Config.DefaultLanguageCode;
        if (!texts.TryGetValue(localizationCode, out value))
        {
            localizationCode = null;
            return false;
        }

        value = LocalizationUtility.IsRtlLanguage(localizationCode) ? RightToLeftText.Shape(value) : value;
        return true;
    }

    /// <summary>The same for a text with placeholders.</summary>
    public bool TryGetFormatString(
        string? languageCode, string key, [NotNullWhen(true)] out string? value, [NotNullWhen(true)] out string? localizationCode)
    {
        if (!TryGet(languageCode, key, out value, out localizationCode))
        {
            return false;
        }

        LocalizationUtility.FixFormattedNumeralsInRtl(localizationCode, ref value);
        return true;
    }

    public override void UnloadData()
    {
        // The store holds every language for the whole run.
    }

    protected override void LoadData(string targetLanguageCode) => IsBusy = false;
}
