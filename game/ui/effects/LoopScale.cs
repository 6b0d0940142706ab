/*
 * Pulses a scale by an endless tween or, with UsingTween off, by a sine computed in OnFrame. Both
 * start from the scale stored on enabling, which disabling restores.
 */
namespace Valquor.Game.ZarnikGame;

/// <summary>Pulses an element's scale towards a size and back for as long as it is enabled.</summary>
public sealed class LoopScale : Component
{
    public bool UsingTween = true;
    /// <summary>
    /// Degrees per second, used only without the tween: at 70 the peak comes after about 1.3 s.
    /// </summary>
    public float speed = 70;
    /// <summary>
    /// The size to reach, not a factor on the starting scale.
    /// </summary>
    public Vector3 Scale = new(1.1f);
    public Ease EaseType = Ease.InOutSine;
    public float Duration = 0.5f;

    private Vector3 _start;
    private float _clock;
    private Tween? _tween;

    protected override void OnEnabled()
    {
        _start = Transform.LocalScale;
        _tween?.Kill();
        _clock = 0;
        if (UsingTween)
            _tween = Transform.ScaleTo(Scale, Duration).Eased(EaseType).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    protected override void OnFrame()
    {
        if (UsingTween)
            return;
        _clock += Time.UnscaledDeltaTime;
        Transform.LocalScale = _start + (Scale - _start) * MathF.Abs(MathF.Sin(_clock * speed * MathF.PI / 180f));
    }

    protected override void OnDisabled()
    {
        _tween?.Kill();
        _tween = null;
        Transform.LocalScale = _start;
    }
}
