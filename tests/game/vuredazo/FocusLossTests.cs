using System.Globalization;
using Valquor.Game.Controller;
using Valquor.Playtest;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>Going to the background in the middle of an aim, played through the playtest tool's steps on the real game.</summary>
public class FocusLossTests
{
    [Fact]
    public void AnAimCutOffByGoingToTheBackgroundEndsInTheCoverWithNothingFiredAndTheNextClickFiresNothing()
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        var steps = new ScriptRunner(session);
        steps.Run(new StringReader("pref LastPlayedLevel 3\nbegin\nwait 2\n"));
        var scope = session.Button("FpsOpenButton")!.Point;
        var player = PlayerController.Instance;
        var shots = 0;
        Gun.GunShooted += () => shots++;

        steps.Run(new StringReader(string.Create(CultureInfo.InvariantCulture, $"press {scope.X} {scope.Y}\nmove {scope.X + 40} {scope.Y + 400}\nwait 1.5\n")));
        Assert.Equal(CameraManager.GameState.PlayerFPS, CameraManager.Instance.currentGameState);
        var health = player.Health;

        steps.Run(new StringReader("focus off\nwait 20\nfocus on\nwait 2.5\n"));
        Assert.Equal(CameraManager.GameState.PlayerCover, CameraManager.Instance.currentGameState);
        Assert.Equal((0, health), (shots, player.Health));
        Assert.False(player.touchHold);

        // A click on the scene, away from every button, is no release of the aim that was cut off.
        steps.Run(new StringReader("press 560 1300\nrelease\nwait 1\n"));
        Assert.Equal(0, shots);
        Assert.Equal(CameraManager.GameState.PlayerCover, CameraManager.Instance.currentGameState);
    }
}
