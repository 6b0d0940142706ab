using System.Globalization;
using Valquor.Game.Controller;
using Valquor.Playtest;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>Presses of the scope button at the moments a player makes them, through the pointer on the real game.</summary>
public sealed class ScopePressTests : IDisposable
{
    private const float Hold = 2.5f;

    private readonly Session _session = new(new SessionOptions { Profile = TestWorld.NewProfile() });
    private readonly ScriptRunner _steps;
    private readonly Vector2 _scope;
    private int _shots;

    /// <summary>The seventh level, in the first cover, with the scope button shown.</summary>
    public ScopePressTests()
    {
        _steps = new ScriptRunner(_session);
        Run("pref LastPlayedLevel 6\nbegin\nwait 2\n");
        _scope = _session.Button("FpsOpenButton")!.Point;
        Gun.GunShooted += () => _shots++;
    }

    /// <summary>
    /// Seconds from a shot to the next press, through the second in which the scope shuts for want of a touch and the cover view
    /// blends back in.
    /// </summary>
    public static TheoryData<float> Delays => [0.2f, 0.5f, 0.8f, 0.95f, 1.0f, 1.02f, 1.05f, 1.08f, 1.11f, 1.14f, 1.2f, 1.3f, 1.5f, 2.0f];

    private static CameraManager.GameState Camera => CameraManager.Instance.currentGameState;

    private string PressScope => Step($"press {_scope.X} {_scope.Y}");

    [Theory]
    [MemberData(nameof(Delays))]
    public void APressAtAnyDelayAfterAShotOpensTheScopeWhileHeldAndItsReleaseFires(float delay)
    {
        Run(PressScope + "wait 1.2\nrelease\n" + Step($"wait {delay}") + PressScope + Step($"wait {Hold}"));
        Assert.Equal(1, _shots);
        Assert.Equal(CameraManager.GameState.PlayerFPS, Camera);

        Run("release\nwait 0.5\n");
        Assert.Equal(2, _shots);
    }

    [Fact]
    public void APressHeldThroughDeathTheDefeatAndTheRetryFiresNothingAtItsRelease()
    {
        var player = PlayerController.Instance;

        // Held on the scope button, the aim goes on until the enemies shoot the player down and the level starts again.
        Run(PressScope + Step($"move {_scope.X + 8} {_scope.Y + 20}"));
        var died = false;
        for (var second = 0; second < 60; second++)
        {
            Run("wait 1\n");
            died |= player.Health <= 0;
        }

        Assert.True(died);
        Assert.Equal(CameraManager.GameState.PlayerCover, Camera);

        Run("wait 5\nrelease\nwait 3\n");
        Assert.Equal(0, _shots);
        Assert.Equal(CameraManager.GameState.PlayerCover, Camera);

        // The new attempt plays on: the next press of the scope button aims.
        Run(PressScope + "wait 1.5\n");
        Assert.Equal(CameraManager.GameState.PlayerFPS, Camera);
    }

    [Fact]
    public void TheScopeOpensOnTheAimItKeepsWithoutTurningToIt()
    {
        // Aimed high and let go: the shot goes into the sky, and the scope closes.
        Run(PressScope + "wait 1.2\nmove 600 500\nwait 0.3\nmove 620 800\nwait 1\nrelease\nwait 2.5\n");
        Assert.Equal((1, CameraManager.GameState.PlayerCover), (_shots, Camera));

        Run(PressScope);
        for (var frame = 0; frame < 100 && Camera != CameraManager.GameState.PlayerFPS; frame++)
            Run("wait 0.02\n");
        var view = CameraManager.Instance.MainCamera!.Transform;
        var opening = view.Forward;
        Run("wait 1\n");
        var kept = view.Forward;
        var degrees = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(opening), Vector3.Normalize(kept)), -1, 1)) * 180 / MathF.PI;
        Assert.True(degrees < 2, $"the scope turned {degrees:0.0} degrees as it opened");
    }

    [Fact]
    public void AReleaseInTheEdgeBandFiresNothingAndTakesItsLineAway()
    {
        var topBar = UIModule.Get<TopBarViewModel>()!.Model;
        Run(PressScope + "wait 1.2\nmove 600 700\nwait 0.2\nmove 1100 700\nwait 0.5\n");
        Assert.Equal((false, true), (topBar.LeftTouchLine.Value, topBar.RightTouchLine.Value));

        Run("release\nwait 0.5\n");
        Assert.Equal(0, _shots);
        Assert.Equal((false, false), (topBar.LeftTouchLine.Value, topBar.RightTouchLine.Value));
    }

    public void Dispose() => _session.Dispose();

    private static string Step(FormattableString step) => step.ToString(CultureInfo.InvariantCulture) + "\n";

    private void Run(string steps) => _steps.Run(new StringReader(steps));
}
