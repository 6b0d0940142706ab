using KorvantaGames.OndrelModule;

namespace Valquor.Game;

/// <summary>
/// Gives a rewarded-video button its ticket or video look when it is shown: with a ticket in stock it always works, without one only
/// while a video is loaded.
/// </summary>
public sealed class RewardedButton : Component
{
    public bool IsShrink;
    public bool JustIconChange;
    public Image? _imageComponent;
    public Button? _button;

    private Tween? _pulse;

    protected override void OnEnabled()
    {
        _imageComponent ??= Get<Image>();
        _button ??= Get<Button>();
        var hasTicket = ResourcesManager.Instance.HasTicket();
        if (JustIconChange)
        {
            SetPicture(hasTicket ? "Item Icons/Ticket1" : "ads");
            return;
        }

        SetPicture(hasTicket ? "TicketButton" : "RewardedButton");
        SetUsable(hasTicket || Ondrel.RewardedVideo.IsLoaded);
    }

    protected override void OnDisabled() => StopPulse();

    private void SetUsable(bool usable)
    {
        StopPulse();
        if (usable && IsShrink)
        {
            _pulse = Transform.ScaleTo(1.2f, 0.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo).Unscaled();
        }

        if (_button is not null)
        {
            _button.Interactable = usable;
        }
    }

    private void StopPulse()
    {
        _pulse?.Kill();
        _pulse = null;
        Transform.LocalScale = Vector3.One;
    }

    private void SetPicture(string path)
    {
        if (_imageComponent is not null && Resources.Expect<Sprite>(path) is { } sprite)
        {
            _imageComponent.Sprite = sprite;
        }
    }
}
