/*
 * Lines up enemy soldiers or level objects in rows for comparison, straight from their templates.
 * Both previews turn an index into a column by remainder and a row by whole division.
 */
using Valquor.Content.Enemies;
using Valquor.Game;

namespace Valquor.Playtest;

internal static class EnemyPreviews
{
    /// <summary>The five enemy soldiers as levels make them, side by side.</summary>
    [Preview("enemies")]
    private static void Soldiers(PreviewStage stage)
    {
        stage.AddGround();
        var kinds = Enum.GetValues<EnemyType>();
        // Three to a row, with later rows nearer the camera: index 4 gives x = 0 and z = -2.2.
        for (var i = 0; i < kinds.Length; i++)
            EnemyTemplates.Of(kinds[i]).Instantiate(new Vector3((i % 3 - 1) * 1.3f, 0, i / 3 * -2.2f), Quaternion.Euler(0, 165, 0));
        stage.Look(new Vector3(0, 2.2f, -13f), new Vector3(0, 1.1f, 0), 32);
    }

    /// <summary>Every level object, or the one named by the argument.</summary>
    [Preview("level-objects")]
    private static void Things(PreviewStage stage)
    {
        stage.AddGround();
        var names = stage.Arg == "" ? LevelObjectTemplates.Names.ToList() : [stage.Arg];
        const int perRow = 4;
        for (var i = 0; i < names.Count; i++)
        {
            // Columns are centred on zero, at -12, -4, 4 and 12; index 5 lands at x = -4, z = 9.
            var at = new Vector3((i % perRow - (perRow - 1) / 2f) * 8, 0, i / perRow * 9);
            Resources.Require<Template>(LevelObjectTemplates.Folder + names[i]).Instantiate(at, Quaternion.Euler(0, 200, 0));
        }
        // Rounded up, so five names make two rows. The camera then aims at z = 4.5 and stands 22
        // higher and 32 back, drawing off as rows are added.
        var rows = (names.Count + perRow - 1) / perRow;
        var middle = new Vector3(0, 1, (rows - 1) * 4.5f);
        stage.Look(middle + new Vector3(0, 14 + rows * 4, -20 - rows * 6), middle, 50);
    }
}
