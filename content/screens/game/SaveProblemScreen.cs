/*
 * Builds the save notice's popup and registers it under the path that the notice names; its words
 * arrive later, through the Explain callback.
 */
using Valquor.Game;

namespace Valquor.Content;

/// <summary>The notice that progress cannot be saved, or was lost, above every screen of the game and its loading cover.</summary>
internal static class SaveProblemScreen
{
    [LoadHook(LoadPhase.Content)]
    private static void Register() =>
        Resources.Register(SaveProblemNotice.TemplatePath, UiTemplate.Of(nameof(SaveProblemNotice), Build));

    private static SaveProblemNotice Build(RectTransform root)
    {
        // Cover is 1000 below the overlay, so this lands 900 below it: over the loading cover,
        // still under the system's prompts.
        Canvas.AddTo(root, GameScreens.Layer.Cover + 100);
        var popup = root.Popup(GameScreens.T("PROGRESS NOT SAVED"), 920, 1060, Tone.Danger, closeButton: false);
        popup.Body.Icon("lock", 190).Top(20);
        var text = popup.Body.Paragraph("", 44).Fill(20, 240, 20, 330).Tint(Color.White);
        var folder = popup.Body.Caption(App.ProfileDirectory, TextSize.Smallest).Wide(20).Bottom(190);
        // The path is shown literally, even if it holds markup characters.
        folder.RichText = false;

        // Both arguments are text keys, not finished words; the paragraph stays empty until this
        // runs.
        var notice = root.Add<SaveProblemNotice>(notice => notice.Explain = (title, words) =>
        {
            popup.Title.Text = GameScreens.T(title);
            text.Text = GameScreens.T(words);
        });
        popup.Body.Button(GameScreens.T("OK"), Tone.Go).Size(480, 140).Bottom(20).Named("Close").OnClick(notice.Close);
        return notice;
    }
}
