namespace Valquor.Game.ZarnikGame;

/// <summary>A slider that glides to each new value.</summary>
public sealed class ZarnikSlider : Component
{
    public Slider Slider = null!;
    public float _duration = 0.4f;
    public float _value;

    private Tween? _tween;
    private float _target;

    /// <summary>Finishes a glide under way at once, then glides from there to the value, clamped to 0..1.</summary>
    public void SetValue(float value)
    {
        var target = Math.Clamp(value, 0f, 1f);
        if (_tween is { IsActive: true })
        {
            _tween.Kill();
            SetSlider(_target);
        }

        _target = target;
        _tween = Tween.Value(_value, target, _duration, step => Slider.Value = _value = step).For(Slider)
            .OnComplete(() => SetSlider(target));
    }

    public void SetSlider(float value)
    {
        Slider.Value = value;
        _value = value;
    }
}

/// <summary>Turns an element towards an angle for as long as it is enabled, and puts it back when disabled.</summary>
public sealed class LoopRotator : Component
{
    public Vector3 Angle = new(0, 0, 360);
    public float Duration = 2f;
    public LoopKind Loop = LoopKind.Restart;
    public Ease EaseType = Ease.Linear;
    public int LoopCount = Tween.Forever;
    public float Overshoot = 1.7f;

    private Quaternion _start;
    private Tween? _tween;

    protected override void OnEnabled()
    {
        _start = Transform.LocalRotation;
        _tween?.Kill();
        _tween = Transform.LocalRotateTo(Angle, Duration).Eased(EaseType).Looped(LoopCount, Loop);
    }

    protected override void OnDisabled()
    {
        _tween?.Kill();
        Transform.LocalRotation = _start;
    }
}

/// <summary>Pops an element in from nothing each time it is enabled; at once while the game stands still.</summary>
public sealed class ScaleFromZero : Component
{
    private Vector3 _scale = Vector3.One;
    private Tween? _tween;

    protected override void OnEnabled()
    {
        _tween?.Kill();
        _scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        if (Time.Scale == 0)
            Transform.LocalScale = _scale;
        else
            _tween = Transform.ScaleTo(_scale, 0.3f);
    }

    protected override void OnDisabled()
    {
        _tween?.Kill();
        Transform.LocalScale = _scale;
    }
}

/// <summary>A developer's check of the counting number.</summary>
public sealed class TestScript : Component
{
    public readonly global::Utilities.Subject<int> Money = new(0);

    public void Subscribe(Label text) => ZarnikNumberAnimator.Subscribe(text, Money, " ++");

    public void Test()
    {
        Money.Value += 10;
        Log.Info("Money: " + Money.Value);
    }
}
