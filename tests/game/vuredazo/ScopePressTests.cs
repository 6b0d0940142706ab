using System.Globalization;
using Valquor.Game.Controller;
using Valquor.Playtest;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>Presses of the scope button at the moments a player makes them, through the pointer on the real game.</summary>
public class ScopePressTests
{
    private const float Hold = 2.5f;

    /// <summary>
    /// Seconds from a shot to the next press, through the second in which the scope shuts for want of a touch and the cover view
    /// blends back in.
    /// </summary>
    public static TheoryData<float> Delays => [0.2f, 0.5f, 0.8f, 0.95f, 1.0f, 1.02f, 1.05f, 1.08f, 1.11f, 1.14f, 1.2f, 1.3f, 1.5f, 2.0f];

    [Theory]
    [MemberData(nameof(Delays))]
    public void APressAtAnyDelayAfterAShotOpensTheScopeWhileHeldAndItsReleaseFires(float delay)
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        var steps = new ScriptRunner(session);
        steps.Run(new StringReader("pref LastPlayedLevel 6\nbegin\nwait 2\n"));
        var scope = session.Button("FpsOpenButton")!.Point;
        var shots = 0;
        Gun.GunShooted += () => shots++;
        var press = string.Create(CultureInfo.InvariantCulture, $"press {scope.X} {scope.Y}\n");

        steps.Run(new StringReader(press + "wait 1.2\nrelease\n" + string.Create(CultureInfo.InvariantCulture, $"wait {delay}\n") + press + $"wait {Hold}\n"));
        Assert.Equal(1, shots);
        Assert.Equal(CameraManager.GameState.PlayerFPS, CameraManager.Instance.currentGameState);

        steps.Run(new StringReader("release\nwait 0.5\n"));
        Assert.Equal(2, shots);
    }

    [Fact]
    public void APressHeldThroughDeathTheDefeatAndTheRetryFiresNothingAtItsRelease()
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        var steps = new ScriptRunner(session);
        steps.Run(new StringReader("pref LastPlayedLevel 6\nbegin\nwait 2\n"));
        var scope = session.Button("FpsOpenButton")!.Point;
        var player = PlayerController.Instance;
        var shots = 0;
        Gun.GunShooted += () => shots++;

        // Held on the scope button, the aim goes on until the enemies shoot the player down and the level starts again.
        steps.Run(new StringReader(string.Create(CultureInfo.InvariantCulture, $"press {scope.X} {scope.Y}\nmove {scope.X + 8} {scope.Y + 20}\n")));
        var died = false;
        for (var second = 0; second < 60; second++)
        {
            steps.Run(new StringReader("wait 1\n"));
            died |= player.Health <= 0;
        }

        Assert.True(died);
        Assert.Equal(CameraManager.GameState.PlayerCover, CameraManager.Instance.currentGameState);

        steps.Run(new StringReader("wait 5\nrelease\nwait 3\n"));
        Assert.Equal(0, shots);
        Assert.Equal(CameraManager.GameState.PlayerCover, CameraManager.Instance.currentGameState);

        // The new attempt plays on: the next press of the scope button aims.
        steps.Run(new StringReader(string.Create(CultureInfo.InvariantCulture, $"press {scope.X} {scope.Y}\nwait 1.5\n")));
        Assert.Equal(CameraManager.GameState.PlayerFPS, CameraManager.Instance.currentGameState);
    }

    [Fact]
    public void AReleaseInTheEdgeBandFiresNothingAndTakesItsLineAway()
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        var steps = new ScriptRunner(session);
        steps.Run(new StringReader("pref LastPlayedLevel 6\nbegin\nwait 2\n"));
        var scope = session.Button("FpsOpenButton")!.Point;
        var shots = 0;
        Gun.GunShooted += () => shots++;
        var topBar = UIModule.Get<TopBarViewModel>()!.Model;

        steps.Run(new StringReader(string.Create(CultureInfo.InvariantCulture, $"press {scope.X} {scope.Y}\nwait 1.2\nmove 600 700\nwait 0.2\nmove 1100 700\nwait 0.5\n")));
        Assert.Equal((false, true), (topBar.LeftTouchLine.Value, topBar.RightTouchLine.Value));

        steps.Run(new StringReader("release\nwait 0.5\n"));
        Assert.Equal(0, shots);
        Assert.Equal((false, false), (topBar.LeftTouchLine.Value, topBar.RightTouchLine.Value));
    }
}
