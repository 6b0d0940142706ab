namespace Valquor.Engine;

public static partial class Input
{
    /// <summary>How a host reports input. It takes effect, in order, from the next frame.</summary>
    public static class Feed
    {
        private static Vector2? lastPosition;

        public static void Move(Vector2 position)
        {
            if (lastPosition == position)
                return;
            lastPosition = position;
            pending.Enqueue(MoveTo(position));
        }

        public static void Press() => pending.Enqueue(static () => SetPointer(held: true));

        public static void Release() => pending.Enqueue(static () => SetPointer(held: false));

        /// <summary>Ends a hold without a release, as losing focus does.</summary>
        public static void Cancel() => pending.Enqueue(static () =>
        {
            PointerHeld = false;
            heldKeys.Clear();
        });

        public static void Scroll(float notches) => pending.Enqueue(() => Wheel += notches);

        public static void Type(string text) => pending.Enqueue(() => TypedText += text);

        public static void KeyDown(Key key) => pending.Enqueue(() =>
        {
            heldKeys.Add(key);
            frameEdges.PressedKeys.Add(key);
            stepEdges.PressedKeys.Add(key);
        });

        public static void KeyUp(Key key) => pending.Enqueue(() =>
        {
            heldKeys.Remove(key);
            frameEdges.ReleasedKeys.Add(key);
            stepEdges.ReleasedKeys.Add(key);
        });

        // Apart from Move, whose closure would otherwise be allocated for a still mouse too.
        private static Action MoveTo(Vector2 position) => () =>
        {
            PointerDelta += position - PointerPosition;
            PointerPosition = position;
        };

        private static void SetPointer(bool held)
        {
            if (PointerHeld == held)
                return;
            PointerHeld = held;
            if (held)
                frameEdges.Pressed = stepEdges.Pressed = true;
            else
                frameEdges.Released = stepEdges.Released = true;
        }
    }
}
