using KorvantaGames.Localization.Utility;

namespace KorvantaGames.Localization;

/// <summary>A store filled from tab-separated sheets, whose first line names the languages in English.</summary>
public class RawDataStore : BaseDataStore
{
    private const char Tab = '\t';

    /// <summary>Sheet files, separated by commas.</summary>
    public string importPaths = "";

    /// <summary>A store of one sheet's text.</summary>
    public static RawDataStore FromSheet(string sheet)
    {
        var store = new RawDataStore();
        DataUtility.Parse(new StringReader(sheet), Tab, onlyActiveLanguages: false, store.Data);
        return store;
    }

    /// <summary>Replaces the texts with those of the sheets; the first occurrence of a key wins.</summary>
    public void Import()
    {
        var paths = importPaths.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (paths.Length > 0)
        {
            Delete();
        }

        foreach (var path in paths)
        {
            DataUtility.Parse(path, Tab, onlyActiveLanguages: false, ref Data!);
        }
    }

    public void Delete() => Data = [];
}
