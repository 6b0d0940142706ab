/*
 * Manages a copy of the language files in the profile folder, apart from the application's own
 * set, and records a hash for each copy in Preferences. TryImportLanguage copies one file over and
 * stores its hash, which TryGetHash gives back later. On the first start the module empties the
 * profile folder and then writes the flag that marks this as done.
 */
namespace KorvantaGames.Localization.Utility;

public static partial class LocalizationUtility
{
    private const string FirstInitializationKey = "PlayerPrefsFirstLangInitialization";

    /// <summary>Language files that come with the application.</summary>
    public static string LocalLanguagesFolder => Path.Combine(AppContext.BaseDirectory, "Languages");

    public static string PersistentLanguagesFolder => Path.Combine(App.ProfileDirectory, "Languages");

    /// <summary>True until it is first written, whatever is written.</summary>
    public static bool IsFirstLangInitialization
    {
        get => !Preferences.Has(FirstInitializationKey);
        set => Preferences.SetInt(FirstInitializationKey, 1);
    }

    public static string LocalLanguageFilePath(string languageCode) => Path.Combine(LocalLanguagesFolder, $"{languageCode}.txt");

    public static string PersistentLanguageFilePath(string languageCode) => Path.Combine(PersistentLanguagesFolder, $"{languageCode}.txt");

    public static void CheckRootDirectory() => Directory.CreateDirectory(PersistentLanguagesFolder);

    /// <summary>
    /// A missing hash and an empty one look the same, so importing with an empty hash leaves
    /// nothing to find here.
    /// </summary>
    public static bool TryGetHash(string languageCode, out string md5Hash)
    {
        md5Hash = Preferences.GetString(HashKey(languageCode), "");
        return md5Hash.Length > 0;
    }

    public static void SetHash(string languageCode, string mdHash) => Preferences.SetString(HashKey(languageCode), mdHash);

    /// <summary>Copies a language's file from the application into the profile, and remembers which version it was.</summary>
    public static bool TryImportLanguage(string languageCode, string md5Hash)
    {
        try
        {
            // File.Copy does not create the target folder.
            CheckRootDirectory();
            File.Copy(LocalLanguageFilePath(languageCode), PersistentLanguageFilePath(languageCode), overwrite: true);
            // Stored only once the copy has succeeded, so a failed copy leaves the earlier record
            // in place. The value is the caller's; it is not computed from the file here.
            SetHash(languageCode, md5Hash);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A missing source file ends up here too, because FileNotFoundException is an
            // IOException.
            Logger.Error(exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Lets exceptions through, unlike the import. The module writes its first-start flag after
    /// this call, so if it throws, the next initialisation empties the folder again.
    /// </summary>
    internal static void EmptyRootDirectory()
    {
        // Directory.Delete throws when the folder does not exist.
        if (Directory.Exists(PersistentLanguagesFolder))
        {
            Directory.Delete(PersistentLanguagesFolder, recursive: true);
        }

        CheckRootDirectory();
    }

    private static string HashKey(string languageCode) => $"PlayerPrefsLangImported_{languageCode}";
}
