using System.Globalization;
using Valquor.Content;
using Valquor.Playtest;

namespace Valquor.Game.Tests.Enemies;

/// <summary>The aim lesson of the third level, played through the pointer on the real game.</summary>
public class AimLessonTests
{
    private static readonly string[] _hints = [.. new[] { "TUTORIAL_LOOK_AROUND", "TUTORIAL_FIND_ENEMY", "TUTORIAL_RELEASE" }.Select(key => GameTexts.Table[key])];

    private static List<VisibleText> Hints() => [.. UiQuery.Texts().Where(text => _hints.Contains(text.Text))];

    /// <summary>The plate a text is written on, on screen.</summary>
    private static Rect Plate(VisibleText text) => ((RectTransform)text.Label.SceneObject.Parent!.Transform).ScreenRect;

    [Fact]
    public void TheLessonsHintsShowInTheScopeClearOfTheTargetsRibbonAndGoWhenTheScopeCloses()
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        var steps = new ScriptRunner(session);
        steps.Run(new StringReader("pref LastPlayedLevel 2\nbegin\nwait 2\n"));
        var scope = session.Button("FpsOpenButton")!.Point;

        // Held in the scope, and dragged off the target into the sky.
        steps.Run(new StringReader(string.Create(CultureInfo.InvariantCulture, $"press {scope.X} {scope.Y}\nwait 1.5\nmove {scope.X + 80} {scope.Y + 400}\nwait 1\n")));
        Assert.Equal(CameraManager.GameState.PlayerFPS, CameraManager.Instance.currentGameState);
        var ribbon = Assert.Single(UiQuery.Texts(), text => text.Text == GameTexts.Table["ELIMINATE THE TARGET"]);
        var hint = Assert.Single(Hints());
        Assert.False(Plate(hint).Overlaps(Plate(ribbon)), $"the lesson's hint {Plate(hint)} lies over the target's ribbon {Plate(ribbon)}");
        Assert.False(ribbon.Covered || hint.Covered);

        // Let go off the target: the shot misses, the scope closes, and nothing held leaves no hint of the aim up.
        steps.Run(new StringReader("release\nwait 3\n"));
        Assert.Equal(CameraManager.GameState.PlayerCover, CameraManager.Instance.currentGameState);
        Assert.Empty(Hints());
    }
}
