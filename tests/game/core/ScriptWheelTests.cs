using System.Globalization;
using Valquor.Playtest;

namespace Valquor.Game.Tests.Core;

/// <summary>The playtest tool's wheel step, on the list of achievements that the map's first hint opens.</summary>
public class ScriptWheelTests
{
    [Fact]
    public void TheWheelScrollsTheListUnderThePointerAndPositiveNotchesScrollUp()
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        var steps = new ScriptRunner(session);
        steps.Run(new StringReader("pref LastPlayedLevel 3\nbegin\ntap SettingsButton\nwait 1\ntap MainMenuButton\nwait 4\ntap CloseButton\nwait 1\ntap Feature\nwait 1\n"));
        // The list that a pointer at its middle would turn: the one on top there.
        var list = Scenes.FindAll<ScrollView>().Single(view => view.IsActiveAndEnabled && view.Vertical
            && UiQuery.TopAt(view.Rect.ScreenRect.Center)?.SceneObject.GetInParents<ScrollView>() == view);
        var middle = list.Rect.ScreenRect.Center;
        var content = () => list.Content.AnchoredPosition.Y;

        var start = content();
        steps.Run(new StringReader(string.Create(CultureInfo.InvariantCulture, $"move {middle.X} {middle.Y}\nwheel -2\nwait 1\n")));
        var down = content();
        steps.Run(new StringReader("wheel 1\nwait 1\n"));
        var up = content();

        // Scrolling down brings in what lies below: the content rises; a notch back up lowers it again.
        Assert.True(down > start + 100, $"From {start} two notches down went to {down}.");
        Assert.True(up < down - 50, $"From {down} a notch up went to {up}.");
    }
}
