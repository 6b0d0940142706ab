/*
 * Drives real windows with xdotool's mouse and keyboard on a private X server. WindowInputTests
 * feeds the window's input to a bare host and compares the list of events it saw; WindowFocusTests
 * plays a whole session and compares the game's state. In both, a Do helper sends the commands and
 * then runs frames until a condition holds, because input arrives some time after xdotool has
 * returned.
 */
using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Playtest;

namespace Valquor.Desktop.Tests;

public sealed class WindowInputTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly List<string> _seen = [];
    private readonly GameWindow _window;
    private readonly string _id;

    public WindowInputTests()
    {
        // Wider than 9:16, so that the view is 225 pixels wide behind a bar of 100, and a pixel is five screen units.
        _window = GameWindow.Open(new WindowOptions { Size = (425, 400) });
        // The window's id, which aims later commands at it. The server is this test's own, so the
        // search finds no other test's window.
        _id = _display.Do("search --onlyvisible --name Valquor");
        // Reads the input at the end of each frame in a fixed order, so a press and release within
        // one frame are listed press first.
        _host.FrameEnded += () =>
        {
            _seen.AddRange(Input.PointerPressed ? [$"press {Input.PointerPosition.X:0} {Input.PointerPosition.Y:0}"] : []);
            _seen.AddRange(Input.PointerReleased ? [$"release {Input.PointerPosition.X:0} {Input.PointerPosition.Y:0}"] : []);
            _seen.AddRange(Input.Wheel != 0 ? [$"wheel {Input.Wheel}"] : []);
            _seen.AddRange(Input.TypedText.Select(letter => $"typed {letter}"));
            _seen.AddRange(Input.KeyPressed(Key.Escape) ? ["escape"] : []);
        };
    }

    [Fact]
    public void ClicksDragsTheWheelAndKeysArriveInScreenUnits()
    {
        // Pixel (120, 100) lies 20 right of the bar and 300 above the bottom, which at five units
        // a pixel gives (100, 1500).
        Do($"mousemove --window {_id} 120 100 click 1 mousemove --window {_id} 200 200", () => _seen.Count == 2);
        // The drag ends at pixel 500, outside the window of 425: (500 - 100) * 5 = 2000, so a held
        // pointer's position is not cut off at the edge.
        Do("mousedown 1 mousemove_relative 300 0 mouseup 1", () => _seen.Count == 4);
        // X reports a turn of the wheel upwards as button 4, which must arrive as a wheel step and
        // not as a press.
        Do($"mousemove --window {_id} 200 200 click 4", () => _seen.Count == 5);
        Do("type aB", () => _seen.Count == 7);
        Do("key Escape", () => _seen.Count == 8);

        Assert.Equal(["press 100 1500", "release 100 1500", "press 500 1000", "release 2000 1000", "wheel 1", "typed a", "typed B", "escape"], _seen);
        // Escape reaches the game as a key and does not ask the window to close.
        Assert.False(_window.CloseRequested);
    }

    [Fact]
    public void LosingTheFocusEndsAHoldWithoutARelease()
    {
        Do($"mousemove --window {_id} 200 200 mousedown 1", () => Input.PointerHeld);
        Do($"windowunmap {_id}", () => !App.IsFocused);
        // The button goes up while the window is still unmapped, so the window gets no release and
        // the hold must have ended with the focus.
        Do($"mouseup 1 windowmap --sync {_id} windowfocus {_id}", () => App.IsFocused);

        Assert.False(Input.PointerHeld);
        Assert.Equal(["press 500 1000"], _seen);
    }

    public void Dispose()
    {
        _window.Dispose();
        _display.Dispose();
    }

    private void Do(string commands, Func<bool> until)
    {
        _display.Do(commands);
        // Input is fed before the step so that the same turn's frame sees it. A condition that
        // already holds runs no frame at all.
        for (var frame = 0; frame < 1000 && !until(); frame++)
        {
            _window.Draw();
            _window.FeedInput();
            _host.Step();
        }

        Assert.True(until(), $"After \"{commands}\" the game had seen: {string.Join(", ", _seen)}");
    }
}

/// <summary>The real game in its window, played with the mouse, while the player switches to another window and back.</summary>
public sealed class WindowFocusTests : IDisposable
{
    // A 9:16 window, so that a pixel is two and a half screen units and the view has no bars.
    private const float UnitsPerPixel = 1125f / 450;

    private readonly VirtualDisplay _display = new();
    private readonly Session _game = new(new SessionOptions { Profile = TestWorld.NewProfile(), Window = true, Size = (450, 800) });

    [Fact]
    public void SwitchingAwayInTheMiddleOfAnAimReturnsThePlayerToHisCoverUnhurtAndFiresNothing()
    {
        var steps = new ScriptRunner(_game);
        steps.Run(new StringReader("pref LastPlayedLevel 3\nbegin\nwait 2\n"));
        var scope = _game.Button("FpsOpenButton")!.Point;
        var player = PlayerController.Instance;
        var shots = 0;
        // Counting starts before any mouse command, so a shot at any point of the test shows.
        Gun.GunShooted += () => shots++;
        _game.WindowInput = true;
        var id = _display.Do("search --onlyvisible --name Valquor");

        // Screen units count from the bottom and the mouse from the top: a button at height 500 is
        // 200 pixels up, at row 600.
        Do($"mousemove --window {id} {scope.X / UnitsPerPixel:0} {800 - scope.Y / UnitsPerPixel:0} mousedown 1", () => Input.PointerHeld);
        // The two dashes end xdotool's options, so that -120 is read as a distance, here upwards,
        // with the button still held.
        Do("mousemove_relative -- 20 -120", () => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerFPS);
        _game.Host.Run(0.5f);
        // Taken while aiming, before the switch, so that harm done while away shows as a
        // difference.
        var health = player.Health;

        Do($"windowunmap {id}", () => !App.IsFocused);
        _game.Host.Run(10);
        // The button is let go before the window is back, so no release can be what ended the aim.
        Do($"mouseup 1 windowmap --sync {id} windowfocus {id}", () => App.IsFocused);
        _game.Host.Run(2.5f);

        Assert.Equal(CameraManager.GameState.PlayerCover, CameraManager.Instance.currentGameState);
        Assert.Equal((0, health), (shots, player.Health));

        // The next click, on the scene away from every button, fires nothing either.
        Do($"mousemove --window {id} 225 250 click 1", () => Input.PointerReleased);
        _game.Host.Run(1);
        Assert.Equal(0, shots);
    }

    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
    }

    private void Do(string commands, Func<bool> until)
    {
        _display.Do(commands);
        // The session's host runs the frames here, up to a limit of 20, and the failure names the
        // state the game was stuck in.
        Assert.True(_game.Host.RunUntil(until, 20), $"After \"{commands}\" the game stood at {CameraManager.Instance.currentGameState}.");
    }
}
