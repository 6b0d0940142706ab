/*
 * Base for objects that look up texts in one current language. Change does the switching: it swaps
 * an inactive language for the default, saves the choice through ActiveLanguage and hands over to
 * the subclass's LoadData. Subclasses supply TryGet, on which Get and GetFormatted build to fall
 * back to the caller's text. Until a language is set, ActiveLanguage is null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using KorvantaGames.Localization.Utility;
using Valquor.Platform;

namespace KorvantaGames.Localization.Helpers;

/// <summary>A text-lookup object: it keeps its own language, remembers it for the next run, and follows the module's.</summary>
public abstract class BaseLocalizeHelper : ILocalizeHelper
{
    /// <summary>
    /// Runs before a subclass's constructor body, so the helper is already listed while that body
    /// executes.
    /// </summary>
    protected BaseLocalizeHelper() => Lumetra.ActiveHelpers.Add(this);

    public string? ActiveLanguage
    {
        get;
        set
        {
            // Saves only on a real change. Setting the property directly saves the language
            // without loading its texts; Change does both.
            if (field != value)
            {
                field = value;
                Preferences.SetString(LocalizationUtility.ActiveLanguageKey, value ?? "");
            }
        }
    }

    /// <summary>A language is loading. <see cref="LoadData"/> clears this when it is done.</summary>
    public bool IsBusy { get; protected set; }

    public virtual void InitializeDefault() => Change(Preferences.GetString(LocalizationUtility.ActiveLanguageKey, Sdk.Device.Language));

    public void ChangeBySystemLanguage(string systemLanguage) => Change(systemLanguage);

    public void Change(string newLanguage)
    {
        if (!Lumetra.Config.IsActive(newLanguage))
        {
            Lumetra.ModuleLogger.WarnFormat(Lumetra.NotActiveFormat, newLanguage, Lumetra.Config.DefaultLanguageCode);
            newLanguage = Lumetra.Config.DefaultLanguageCode;
        }

        // Compared after the swap, so asking for an inactive language while the default is active
        // does nothing. A request made during a load is dropped, not queued.
        if (newLanguage == ActiveLanguage || IsBusy)
        {
            return;
        }

        // Must come before LoadData, which may clear it before returning; set afterwards, it would
        // stay true and block later changes.
        IsBusy = true;
        ActiveLanguage = newLanguage;
        LoadData(newLanguage);
    }

    public abstract bool TryGet(string key, [NotNullWhen(true)] out string? value);

    public string Get(string key, string fallback) => TryGet(key, out var value) ? value : fallback;

    /// <summary>The key's format, or the fallback, ready to be filled. True when the key was found.</summary>
    public bool TryGetFormatted(string key, out string value, string fallback)
    {
        var found = TryGet(key, out var format);
        format = found ? format : fallback;
        // A fallback is treated as text in the default language, whatever language is active.
        LocalizationUtility.FixFormattedNumeralsInRtl(found ? ActiveLanguage : Lumetra.Config.DefaultLanguageCode, ref format);
        value = format!;
        return found;
    }

    public string GetFormatted(string key, string fallback, params object?[] args)
    {
        TryGetFormatted(key, out var format, fallback);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException exception)
        {
            Lumetra.ModuleLogger.Error("Error occured on GetFormatted", exception);
            // Reached when, say, the format asks for {2} but only two arguments came. The fallback
            // must fit the arguments itself, as an exception here goes to the caller.
            return string.Format(CultureInfo.InvariantCulture, fallback, args);
        }
    }

    public abstract void UnloadData();

    /// <summary>
    /// Has to clear IsBusy after a failed load as well, or Change ignores later requests.
    /// </summary>
    protected abstract void LoadData(string targetLanguageCode);
}
