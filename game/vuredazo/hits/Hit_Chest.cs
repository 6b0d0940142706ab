/*
 * Answers a shot at a chest by raising a 250 money event, swinging the lid open over one second
 * with a bounce and switching off the box collider, then runs the default hit handling and hides
 * the outline.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>A chest: shooting it opens the lid and pays 250 money.</summary>
public class Hit_Chest : AsBulletHiter
{
    public Transform? UpperPart;
    public float RotateAngle = -110;
    public Outline? _outline;
    public Tween? _chestOpenTween;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        LevelObject.GoOff(SceneObject);
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, 250));
        Scenes.Find<UIManager>()?.isChestHit = true;
        if (UpperPart is not null)
        {
            _chestOpenTween?.Kill();
            _chestOpenTween = UpperPart.LocalRotateTo(new Vector3(RotateAngle, 0, 0), 1).Eased(Ease.OutBounce);
        }

        // Takes this collider out of later ray hits, each of which would raise the money event
        // again.
        if (TryGet<BoxCollider>(out var box))
            box.Enabled = false;
        CoinManager.Instance.AnimateResource(Screen.Center, 10, Resources_Enum.Money);
        VibrationManager.Haptic(UIVibrationType.Medium);
        bullet.isHited = true;
        base.OnHit(hit, bullet);
        _outline?.Width = 0;
        AddAudio(hit.Point, 0);
    }

    protected override void OnStart() => _outline = GetInChildren<Outline>();
}
