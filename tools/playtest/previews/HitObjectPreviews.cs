using Valquor.Content;
using Valquor.Content.Enemies;
using Valquor.Content.Player;
using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Playtest;

internal static class HitObjectPreviews
{
    /// <summary>Every shootable level thing of the player's kit, or the one named by the argument.</summary>
    [Preview("hit-objects")]
    private static void Things(PreviewStage stage)
    {
        stage.AddGround();
        var names = stage.Arg == "" ? HitObjects.Names.ToList() : [stage.Arg];
        for (var i = 0; i < names.Count; i++)
            HitObjects.Of(names[i]).Instantiate(new Vector3((i % 3 - 1) * 5, 0, i / 3 * 6), Quaternion.Euler(0, 200, 0));
        stage.Look(new Vector3(0, 9, -16), new Vector3(0, 1, 6), 50);
    }
}
