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
