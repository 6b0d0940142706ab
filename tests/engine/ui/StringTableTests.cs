/*
 * Checks which text a string table gives for the selected locale, the default one and an unknown
 * key. Locale.Selected is static, so the lookups on the same table change with it.
 */
namespace Valquor.Engine.Tests;

public class StringTableTests
{
    [Fact]
    public void Texts_follow_the_selected_locale_and_fall_back_to_the_default_one()
    {
        var table = new StringTable();
        table.AddJson(Locale.Default, """{ "Play": "Play", "Shop": "Shop" }""");
        table.AddJson(new Locale("de"), """{ "Play": "Spielen" }""");

        Locale.Selected = new Locale("de");
        Assert.Equal(["Play", "Shop"], table.Keys);
        // The indexer always has something to show, while Find gives null for a key that the
        // German texts lack.
        Assert.Equal(("Spielen", "Shop", null), (table["Play"], table["Shop"], table.Find("Shop")));

        Locale.Selected = new Locale("fi");
        Assert.Equal("Play", table.Find("Play"));
        Assert.Equal("Unknown", table["Unknown"]);
        // One fault for all the lookups above: falling back is not reported.
        Assert.Single(Faults.Take());
    }
}
