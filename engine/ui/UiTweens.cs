/*
 * Builds tweens from a getter, a setter, a target and a duration, and ties each with For to the
 * object it changes. Steps go through the public properties, so their rules hold on the way:
 * FadeGroup.Alpha is clamped to 0..1, and a new SizeDelta places the children again at once.
 * Slides along one axis share SlideAxisTo.
 */
namespace Valquor.Engine;

/// <summary>Tweens of screen elements. Position, scale and rotation are tweened as on any transform.</summary>
public static class UiTweens
{
    extension(RectTransform rect)
    {
        /// <summary>Tweens the anchored position.</summary>
        public Tween SlideTo(Vector2 position, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, duration).For(rect);

        public Tween SlideXTo(float x, float duration) => rect.SlideAxisTo(0, x, duration);

        public Tween SlideYTo(float y, float duration) => rect.SlideAxisTo(1, y, duration);

        /// <summary>Tweens the size delta.</summary>
        public Tween ResizeTo(Vector2 size, float duration) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, size, duration).For(rect);

        // The setter reads the whole position again and replaces one axis, so an x slide and a y
        // slide can run together: at (10, 20), an x step to 15 writes (15, 20).
        private Tween SlideAxisTo(int axis, float to, float duration) => Tween
            .To(() => rect.AnchoredPosition[axis], at => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, at), to, duration)
            .For(rect);
    }

    public static Tween ColorTo(this Visual visual, Color color, float duration) =>
        Tween.To(() => visual.Color, value => visual.Color = value, color, duration).For(visual);

    public static Tween FadeTo(this Visual visual, float alpha, float duration) =>
        Tween.To(() => visual.Alpha, value => visual.Alpha = value, alpha, duration).For(visual);

    /// <summary>
    /// Group alphas multiply down the tree: 0.5 inside 0.5 gives 0.25. Reaching 0 leaves
    /// BlocksPointer as it was, so faded visuals can still stop the pointer.
    /// </summary>
    public static Tween FadeTo(this FadeGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).For(group);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).For(image);

    public static Tween ValueTo(this Slider slider, float to, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, to, duration).For(slider);

    /// <summary>Tweens the vertical position: 1 is the top, 0 the bottom.</summary>
    public static Tween ScrollTo(this ScrollView view, float position, float duration) =>
        Tween.To(() => view.VerticalPosition, value => view.VerticalPosition = value, position, duration).For(view);
}
