namespace Valquor.Game;

/// <summary>Holds a showroom model turned by two buttons; after a while untouched it turns back to its resting angle.</summary>
public sealed class RotateLeftRight : Component
{
    public Transform Object = null!;
    public float speed = 10;

    private bool _left;
    private bool _right;
    private Tween? _return;

    public void LeftPressed() => Press(ref _left);

    public void RightPressed() => Press(ref _right);

    public void LeftReleased() => _left = false;

    public void RightReleased() => _right = false;

    /// <summary>Two seconds after the buttons are let go, turns the model back to a yaw of -27 degrees over a second.</summary>
    public IEnumerator<Wait> ReturnRoutine()
    {
        yield return Wait.RealSeconds(2);
        if (!_left && !_right)
            _return = Object.LocalRotateTo(new Vector3(0, -27, 0), 1).Eased(Ease.Linear).Unscaled();
    }

    private void Press(ref bool side)
    {
        _return?.Kill();
        side = true;
    }
}
