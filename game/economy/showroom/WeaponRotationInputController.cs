using KorvantaGames.Ferrick;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.Controller;

/// <summary>
/// The showroom's drag area: a sideways drag turns the weapon, up to ten times as fast; lifting the finger lets it turn on slowly. A
/// character on show is never turned: the drag only marks the side it goes to on the character's stand, which keeps it at rest.
/// </summary>
public class WeaponRotationInputController : Control
{
    public UpgradeItemSpawner _upgradeItemSpawner = null!;
    public float _direction;
    public Vector2 _lastPos;
    public bool _isClicked;

    private RotateLeftRight? _characterTurn;
    private Routine? _characterReturn;

    protected override void OnStart()
    {
        _upgradeItemSpawner = UpgradeItemSpawner.Instance;
        _characterTurn = _upgradeItemSpawner.CharacterParent.SceneObject.Get<RotateLeftRight>();
    }

    protected override bool TakesDrag(Vector2 direction) => true;

    protected override void OnPointerDown(Vector2 point) => Hold(point);

    protected override void OnDrag(Vector2 point, Vector2 delta)
    {
        // The press is let go as a drag begins; the finger is still down, so the drag holds on from where it was pressed.
        if (!_isClicked)
            Hold(point - delta);
        _direction = Math.Clamp(point.X - _lastPos.X, -10f, 10f);
        _lastPos = point;
        _upgradeItemSpawner._speed = _direction;
        if (_characterTurn is { } turn && _upgradeItemSpawner._spawnedCharacter != null && _direction != 0)
        {
            if (_direction < 0)
                turn.LeftPressed();
            else
                turn.RightPressed();
        }
    }

    protected override void OnPointerUp(Vector2 point) => LetGo();

    protected override void OnDragEnd() => LetGo();

    private void Hold(Vector2 point)
    {
        _isClicked = true;
        _lastPos = point;
        _characterReturn?.Stop();
    }

    private void LetGo()
    {
        _isClicked = false;
        _upgradeItemSpawner._speed = 1f;
        if (_characterTurn is { } turn)
        {
            turn.LeftReleased();
            turn.RightReleased();
            _characterReturn?.Stop();
            _characterReturn = turn.StartRoutine(turn.ReturnRoutine());
        }
    }
}
