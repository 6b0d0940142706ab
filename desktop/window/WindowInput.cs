/*
 * Turns what Raylib and LeftButton have gathered since the last call into calls on Input.Feed.
 * With the focus, Feed passes on the pointer first and then the keys. When the focus goes, it
 * cancels the input once and forgets the held keys, using App.WindowHasFocus to remember the state
 * of the call before.
 */
using Raylib_cs;

namespace Valquor.Desktop;

/// <summary>Passes the window's mouse, keyboard and focus on to the engine.</summary>
internal sealed class WindowInput
{
    private readonly LeftButton _button = new();
    /// <summary>
    /// ToDictionary throws if two keys map to the same Raylib key, and Enum.Parse if a name is
    /// unknown to Raylib. A new Key whose name differs from Raylib's therefore needs its own case
    /// in ToKeyboardKey.
    /// </summary>
    private readonly Dictionary<KeyboardKey, Key> _keys = Enum.GetValues<Key>().ToDictionary(ToKeyboardKey);
    private readonly List<KeyboardKey> _held = [];

    public void Feed(ViewArea area)
    {
        var changes = _button.Poll();
        var focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (focused)
        {
            FeedPointer(changes, area);
            FeedKeys();
        }
        else if (App.WindowHasFocus)
        {
            // The system lets go of every button when the focus leaves. That must not fire a shot.
            Input.Feed.Cancel();
            _held.Clear();
        }

        // The queue belongs to LeftButton and is handed out without a copy. It is emptied without
        // the focus too, or those clicks would be replayed when the focus returns.
        changes.Clear();
        App.WindowHasFocus = focused;
    }

    private static KeyboardKey ToKeyboardKey(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.Keypad0 and <= Key.Keypad9 => KeyboardKey.Kp0 + (key - Key.Keypad0),
        Key.KeypadDivide => KeyboardKey.KpDivide,
        Key.KeypadMultiply => KeyboardKey.KpMultiply,
        Key.KeypadMinus => KeyboardKey.KpSubtract,
        Key.KeypadPlus => KeyboardKey.KpAdd,
        Key.Backquote => KeyboardKey.Grave,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    /// <summary>
    /// Raylib counts y down from the top and ViewArea up from the bottom: in a window 960 high, y
    /// 100 becomes 860.
    /// </summary>
    private static void MoveTo(Vector2 pixel, ViewArea area) =>
        Input.Feed.Move(area.ToScreenUnits(new Vector2(pixel.X, Raylib.GetScreenHeight() - pixel.Y)));

    private static void FeedPointer(Queue<(Vector2 Pixel, bool Down)> changes, ViewArea area)
    {
        foreach (var (pixel, down) in changes)
        {
            MoveTo(pixel, area);
            if (down)
            {
                Input.Feed.Press();
            }
            else
            {
                Input.Feed.Release();
            }
        }

        // While the button is down the system goes on reporting the pointer outside the window too.
        MoveTo(Raylib.GetMousePosition(), area);
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
        {
            Input.Feed.Scroll(notches);
        }
    }

    private void FeedKeys()
    {
        while (Raylib.GetCharPressed() is var character and not 0)
        {
            Input.Feed.Type(char.ConvertFromUtf32(character));
        }

        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (_keys.TryGetValue(pressed, out var key))
            {
                Input.Feed.KeyDown(key);
                _held.Add(pressed);
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Input.Feed.KeyDown(Key.Backspace);
        }

        // Going backwards lets RemoveAt shift only entries already seen. A key pressed and let go
        // between two calls gets its KeyDown and its KeyUp in the same call.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyUp(_held[i]))
            {
                Input.Feed.KeyUp(_keys[_held[i]]);
                _held.RemoveAt(i);
            }
        }
    }
}
