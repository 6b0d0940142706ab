namespace Valquor.Engine;

public abstract partial class Tween
{
    private const double Tolerance = 1e-6;

    private static readonly List<Tween> _all = [];

    /// <summary>How many tweens and sequences are alive.</summary>
    public static int ActiveCount => _all.Count(tween => tween is { IsActive: true, IsNested: false, HasLostTarget: false });

    /// <summary>Moves a value from what <paramref name="read"/> gives at the start to <paramref name="to"/>.</summary>
    public static Tween To<T>(Func<T> read, Action<T> write, T to, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(read, (from, share) => write(share == 1f ? to : blend(from, to, share)), duration);

    public static Tween To(Func<float> read, Action<float> write, float to, float duration) => To(read, write, to, duration, float.Lerp);

    public static Tween To(Func<int> read, Action<int> write, int to, float duration) =>
        To(read, write, to, duration, static (from, to, share) => (int)Math.Round(double.Lerp(from, to, share)));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) => To(read, write, to, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) => To(read, write, to, duration, Vector3.Lerp);

    public static Tween To(Func<Color> read, Action<Color> write, Color to, float duration) => To(read, write, to, duration, Color.Lerp);

    public static Tween Value(float from, float to, float duration, Action<float> write) => To(() => from, write, to, duration);

    /// <summary>The general form: <paramref name="apply"/> gets the value read at the start and the eased share of the way.</summary>
    public static Tween Custom<T>(Func<T> read, Action<T, float> apply, float duration) => new ValueTween<T>(read, apply, duration);

    /// <summary>A delayed call, on game time unless made <see cref="Unscaled"/>.</summary>
    public static Tween After(float seconds, Action action) => Value(0f, 1f, seconds, static _ => { }).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Kills the tweens of a target. Those of a scene object include the tweens of its transform and components.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        for (int i = 0, count = _all.Count; i < count; i++)
        {
            if (_all[i].Acts(target))
                _all[i].Kill(complete);
        }
    }

    public static bool IsTweening(object target) => _all.Exists(tween => tween.Acts(target));

    internal static void AdvanceAll()
    {
        var suspended = !App.IsFocused;
        for (int i = 0, count = _all.Count; i < count; i++)
        {
            var tween = _all[i];
            if (tween.HasLostTarget)
                tween.Kill();
            if (!tween.IsPlaying || tween.IsNested)
                continue;
            if (!suspended || tween._runsInBackground || tween.Target is IDestroyable { SceneObject.RunsInBackground: true })
                tween.Advance(tween._isUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
        _all.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private bool Acts(object target) => IsActive && !IsNested && (target.Equals(Target) || (Target as IDestroyable)?.SceneObject == target);

    private sealed class ValueTween<T>(Func<T> read, Action<T, float> apply, float duration) : Tween(duration, Ease.OutQuad)
    {
        private T _from = default!;

        private protected override void Begin() => _from = read();

        private protected override void Apply(float share) => apply(_from, share);
    }
}
