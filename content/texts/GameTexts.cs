namespace Valquor.Content;

/// <summary>The game's string table: every texts/LOCALE/*.json, each a flat object of key to text.</summary>
public static class GameTexts
{
    public const string ResourcePath = "Texts/Game";

    public static StringTable Table => Resources.Require<StringTable>(ResourcePath);

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Resources.Register(ResourcePath, Load);

    private static StringTable Load()
    {
        var table = new StringTable();
        foreach (var path in ContentFiles.In("texts"))
        {
            if (path.Split('/') is [_, var code, _])
            {
                table.AddJson(new Locale(code), ContentFiles.ReadText(path));
            }
        }

        return table;
    }
}
