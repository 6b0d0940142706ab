namespace Valquor.Game.ZarnikGame;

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
