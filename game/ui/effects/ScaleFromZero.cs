namespace Valquor.Game.ZarnikGame;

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
