using KorvantaGames.Ferrick;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.Controller;

/// <summary>The showroom's drag area: a sideways drag turns the weapon, up to ten times as fast; lifting the finger lets it turn on slowly.</summary>
public class WeaponRotationInputController : Control
{
    public UpgradeItemSpawner _upgradeItemSpawner = null!;
    public float _direction;
    public Vector2 _lastPos;
    public bool _isClicked;

    protected override void OnStart() => _upgradeItemSpawner = UpgradeItemSpawner.Instance;

    protected override bool TakesDrag(Vector2 direction) => true;

    protected override void OnPointerDown(Vector2 point)
    {
        _isClicked = true;
        _lastPos = point;
    }

    protected override void OnDrag(Vector2 point, Vector2 delta)
    {
        if (!_isClicked)
            return;
        _direction = Math.Clamp(point.X - _lastPos.X, -10f, 10f);
        _lastPos = point;
        _upgradeItemSpawner._speed = _direction;
    }

    protected override void OnPointerUp(Vector2 point)
    {
        _isClicked = false;
        _upgradeItemSpawner._speed = 1f;
    }
}
