namespace Valquor.Game.UI.BottomMenuBar;

/// <summary>Shakes its element about the screen's normal once a second for as long as it is enabled, to draw the eye to an upgrade.</summary>
public sealed class BottomMenuUpgradeAnimation : Component
{
    private static readonly Vector3 _strength = new(0, 0, 5);

    private Quaternion _rest = Quaternion.Identity;
    private Tween? _shake;
    private Routine? _repeat;

    protected override void OnEnabled()
    {
        _rest = Transform.LocalRotation;
        _repeat = StartRoutine(Repeat());
    }

    protected override void OnDisabled()
    {
        _repeat?.Stop();
        _repeat = null;
        _shake?.Kill();
        Transform.LocalRotation = _rest;
    }

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            _shake?.Kill();
            Transform.LocalRotation = _rest;
            _shake = Transform.ShakeRotation(_strength, 0.4f, 10);
            yield return Wait.Seconds(1f);
        }
    }
}
