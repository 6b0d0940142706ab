using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game;

/// <summary>A small popup of gold packs that the shops show when the player is short of gold.</summary>
public sealed class GoldPackPopup : Component
{
    public Button CloseButton = null!;
    public Button BackgroundButton = null!;

    /// <summary>The panel that scales in and out.</summary>
    public RectTransform Table = null!;

    /// <summary>Each button of the popup and the product it sells.</summary>
    public Dictionary<StoreButton, IapProduct> Buttons = [];

    /// <summary>Runs once when the popup next closes; set by the screen that showed it.</summary>
    public Action? CloseAction;

    private Tween? _scaleTween;
    private bool _wired;

    protected override void OnCreated() => Wire();

    /// <summary>Connects the buttons once, when the popup is made or, if it was made hidden, when it first shows.</summary>
    private void Wire()
    {
        if (_wired)
        {
            return;
        }

        _wired = true;
        foreach (var (button, product) in Buttons)
        {
            button.InitializeAsProduct(product, Close);
        }

        CloseButton.Clicked += Close;
        BackgroundButton.Clicked += Close;
    }

    protected override void OnEnabled() => Open();

    public void Open()
    {
        Wire();
        foreach (var (button, product) in Buttons)
        {
            button.SetPriceText(product);
        }

        _scaleTween?.Kill();
        Table.LocalScale = Vector3.Zero;
        _scaleTween = Table.ScaleTo(1f, 0.5f).Eased(Ease.OutBack).Unscaled();
    }

    public void Close()
    {
        _scaleTween?.Kill();
        var action = CloseAction;
        CloseAction = null;
        action?.Invoke();
        _scaleTween = Table.ScaleTo(0f, 0.2f).Unscaled().OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnQuit()
    {
        CloseButton.Clicked -= Close;
        BackgroundButton.Clicked -= Close;
        _scaleTween?.Complete();
    }
}
