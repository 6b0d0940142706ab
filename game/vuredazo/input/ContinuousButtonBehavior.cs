using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>The HUD's scope button: pressing it enters the scope at once, and the press goes on as the aim.</summary>
public sealed class ContinuousButtonBehavior : Component
{
    public bool isPressed;

    private Button? _button;

    protected override void OnEnabled()
    {
        _button = Get<Button>();
        if (_button == null)
            return;
        _button.Pressed += OnPointerDown;
        _button.Released += OnPointerUp;
    }

    protected override void OnDisabled()
    {
        if (_button == null)
            return;
        _button.Pressed -= OnPointerDown;
        _button.Released -= OnPointerUp;
    }

    public void OnPointerDown()
    {
        isPressed = true;
        var player = PlayerController.Instance;
        player.fpsButtonClicked = true;
        // On the player, not on this button: the button hides itself below, and the scope entry must outlive it.
        player.StartRoutine(player.FPSOpen());
        player.ResetIKWeight();
        player.fpsOpenTime = Time.Now;
        if (UIModule.Get<TopBarViewModel>()?.view is { } topBar)
        {
            topBar.FpsOpenButton.SceneObject.SetActive(false);
            topBar.ChangeWeapon.SceneObject.SetActive(false);
            topBar.SettingsButton.SceneObject.SetActive(false);
        }
    }

    public void OnPointerUp() => isPressed = false;
}
