/*
 * Shows one chest presenter, picked by the argument, in the middle of its action. Each case
 * instantiates its template and sets it going, and the run at the end, common to them, lets the
 * motion play on.
 */
using Valquor.Content;
using Valquor.Game;

namespace Valquor.Playtest;

internal static class ChestGamePreviews
{
    /// <summary>The chest presenters: "store" (the coin piles of a big pack and the money box opening), "keys" (two chests opened), "bar".</summary>
    [Preview("chest-games")]
    private static void ChestGames(PreviewStage stage)
    {
        switch (stage.Arg)
        {
            case "keys":
                var keys = Content.ChestGames.KeysAndChests.Instantiate();
                stage.Host.Run(0.5f);
                // Clicked only after the run above has let the presenter start; the list must hold
                // at least five chests.
                keys.chestButList[0].Click();
                keys.chestButList[4].Click();
                break;
            case "bar":
                Canvas.Create("Scene").Backdrop(Tone.Navigate);
                Content.ChestGames.BoxProgress.Instantiate(Canvas.Create("Bar", 10).SceneObject);
                break;
            default:
                stage.AddGround(40, 0x2A3F66);
                var store = Content.ChestGames.StoreStand.Instantiate();
                // This text is typed by hand to agree with the 200000 passed below, so change the
                // two together.
                store.coinAmount!.Get<Canvas>()!.SceneObject.GetInChildren<Label>()!.Text = "200K";
                store.ChestOpenClosed(200000);
                stage.Look(new Vector3(0, 1.7f, -4.2f), new Vector3(0, 0.5f, 0), 45);
                break;
        }

        stage.Host.Run(1.5f);
    }
}
