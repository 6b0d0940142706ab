using Valquor.Content;

namespace Valquor.Playtest;

internal static class StorePreviews
{
    [Preview("store-icons")]
    private static void StoreIcons()
    {
        var names = Icons.Names.Where(name => name.StartsWith("economy/", StringComparison.Ordinal)).ToList();
        var grid = Canvas.Create("Icons").Backdrop().ScrollGrid(4, 270, 300, gap: 0, padding: 10);
        foreach (var name in names)
        {
            var cell = grid.Content.Group(name);
            cell.Icon(name).Fill(10, 10, 10, 40);
            cell.Caption(name["economy/".Length..], 26).OneLine().Bottom();
        }
    }
}
