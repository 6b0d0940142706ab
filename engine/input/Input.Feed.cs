/*
 * Turns a host's reports of pointer, wheel, text and keys into actions on the _pending queue, so
 * only the last reported position changes at once. Each action, when run, updates the held state
 * or running totals. Presses and releases are marked in both _frameEdges and _stepEdges, so that
 * frames and physics steps each have their own record.
 */
namespace Valquor.Engine;

public static partial class Input
{
    /// <summary>How a host reports input. It takes effect, in order, from the next frame.</summary>
    public static class Feed
    {
        private static Vector2? _lastPosition;

        public static void Move(Vector2 position)
        {
            // Compared with the last report, since PointerPosition lags until the queue runs; null
            // lets the first report through.
            if (_lastPosition == position)
                return;
            _lastPosition = position;
            _pending.Enqueue(MoveTo(position));
        }

        public static void Press() => _pending.Enqueue(static () => SetPointer(held: true));

        public static void Release() => _pending.Enqueue(static () => SetPointer(held: false));

        /// <summary>Ends a hold without a release, as losing focus does.</summary>
        public static void Cancel() => _pending.Enqueue(static () =>
        {
            CancelPointer();
            // Keys held here get no entry in ReleasedKeys.
            _heldKeys.Clear();
        });

        public static void Scroll(float notches) => _pending.Enqueue(() => Wheel += notches);

        public static void Type(string text) => _pending.Enqueue(() => TypedText += text);

        public static void KeyDown(Key key) => _pending.Enqueue(() =>
        {
            // Unlike a pointer press, a repeat for a held key is marked again.
            _heldKeys.Add(key);
            _frameEdges.PressedKeys.Add(key);
            _stepEdges.PressedKeys.Add(key);
        });

        public static void KeyUp(Key key) => _pending.Enqueue(() =>
        {
            _heldKeys.Remove(key);
            _frameEdges.ReleasedKeys.Add(key);
            _stepEdges.ReleasedKeys.Add(key);
        });

        // Apart from Move, whose closure would otherwise be allocated for a still mouse too.
        private static Action MoveTo(Vector2 position) => () =>
        {
            // Must precede the assignment below: from x 10, moves to 13 and 18 add 3 and 5, giving
            // 8.
            PointerDelta += position - PointerPosition;
            PointerPosition = position;
        };

        internal static void CancelPointer()
        {
            if (!PointerHeld)
                return;
            PointerHeld = false;
            _frameEdges.Cancelled = _stepEdges.Cancelled = true;
        }

        private static void SetPointer(bool held)
        {
            // Checked when the action runs, so a press and release queued together set both edges.
            if (PointerHeld == held)
                return;
            PointerHeld = held;
            if (held)
                _frameEdges.Pressed = _stepEdges.Pressed = true;
            else
                _frameEdges.Released = _stepEdges.Released = true;
        }
    }
}
