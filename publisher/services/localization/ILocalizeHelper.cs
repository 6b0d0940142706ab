using System.Diagnostics.CodeAnalysis;

namespace KorvantaGames.Localization;

/// <summary>Answers text requests in one language and follows changes of it.</summary>
public interface ILocalizeHelper
{
    /// <summary>A language code; none before the first change.</summary>
    string? ActiveLanguage { get; }

    void InitializeDefault();

    void Change(string activeLanguage);

    /// <param name="systemLanguage">The language as the device reports it, which is a locale code.</param>
    void ChangeBySystemLanguage(string systemLanguage);

    string Get(string key, string fallback);

    string GetFormatted(string key, string fallback, params object?[] args);

    bool TryGet(string key, [NotNullWhen(true)] out string? value);
}

/// <summary>The source of <see cref="Lumetra"/>'s texts.</summary>
public interface ILocalizeService : ILocalizeHelper
{
    /// <summary>
    /// Starts applying the module's active language, and calls <see cref="Lumetra.InvokeLanguageChange()"/> once it is there.
    /// </summary>
    void InvokeLanguageChangeWhenReady();
}
