namespace KorvantaGames.Localization;

/// <summary>Texts in every language at once.</summary>
public class BaseDataStore
{
    /// <summary>By key, then by language code.</summary>
    public Dictionary<string, Dictionary<string, string>> Data = [];
}
