/*
 * Gives the shooting code static calls for updating the top bar. Each call looks up
 * TopBarViewModel afresh, then either sets a value on its model or touches an object of its view
 * directly. A missing link in that chain ends the call quietly or yields a fallback value. The one
 * thing remembered between calls is the white bar's running tween.
 */
using Valquor.Game.Views;

namespace Valquor.Game;

/// <summary>The parts of the level's top bar that shooting shows, hides and fills. Nothing happens while there is no top bar.</summary>
internal static class Hud
{
    /// <summary>
    /// Kept so that the next ShowHealth can stop a trail that is still moving.
    /// </summary>
    private static Tween? _whiteBarTween;

    private static TopBarViewModel? TopBar => UIModule.Get<TopBarViewModel>();

    private static TopBarView? View => TopBar?.view.OrNull();

    /// <summary>
    /// The fallback equals the starting value of the view model's own field.
    /// </summary>
    public static float HealthLimitRatio => TopBar?.HealthLimitRatio ?? 0.5f;

    public static bool IsScopeButtonShown => View?.FpsOpenButton?.SceneObject.ActiveSelf ?? false;

    /// <summary>Where the medkit counter is, in screen units.</summary>
    public static Vector2 MedkitCountPosition =>
        View?.MedKitCount?.Transform is RectTransform rect ? rect.ScreenRect.Center : Screen.Center;

    public static void SetBossHealth(float value) => TopBar?.SetBossHealth(value);

    public static void ShowEnemyCount(int count)
    {
        if (View?.EnemyCountText is { } text)
            text.Text = count.ToString();
    }

    public static void ShowBullets(int clip)
    {
        if (TopBar?.Model is { } model)
            model.Bullet.Value = clip;
    }

    public static void ShowBulletView(bool shown) => View?.BuletView?.SetActive(shown);

    public static void ShowBulletCount(int left)
    {
        // A negative count is shown as "x0".
        if (View?.BulletIndicator is { } text)
            text.Text = "x" + Math.Max(left, 0);
    }

    public static void ShowSwitchImages(bool pistol, bool vuvazu)
    {
        View?.PistolChangeImage?.SetActive(pistol);
        View?.VuvazuChangeImage?.SetActive(vuvazu);
    }

    public static void ShowTouchLines(bool left, bool right)
    {
        if (TopBar?.Model is not { } model)
            return;
        // Only a changed side is written. In TopBarViewModel both sides share one handler, which
        // redraws both lines from the model.
        if (model.LeftTouchLine.Value != left)
            model.LeftTouchLine.Value = left;
        if (model.RightTouchLine.Value != right)
            model.RightTouchLine.Value = right;
    }

    public static void ShowCoverButtons(bool scope, bool weapon, bool medkit)
    {
        ShowScopeButton(scope);
        View?.ChangeWeapon?.SceneObject.SetActive(weapon);
        ShowMedkit(medkit);
    }

    public static void ShowScopeButton(bool shown) => View?.FpsOpenButton?.SceneObject.SetActive(shown);

    public static void ShowMedkit(bool shown) => View?.UseMedKitButton?.SceneObject.SetActive(shown);

    public static void ShowReloading(bool shown) => View?.ReloadingPanel?.SetActive(shown);

    /// <summary>The health slider, and the white bar that trails it.</summary>
    public static void ShowHealth(int health, int max)
    {
        if (View is not { } view)
            return;
        if (view.PlayerHealthBarSlider is { } slider)
        {
            slider.Value = health;
            // Taken from the slider's own range, not from max: a value of 40 with MaxValue 100
            // gives 0.4, and a MaxValue of 0 gives 0 instead of a division by zero.
            var fraction = slider.MaxValue > 0 ? slider.Value / slider.MaxValue : 0;
            // Without this, a second hit within half a second would leave two tweens driving the
            // same fill.
            _whiteBarTween?.Kill();
            if (view.PlayerHealthBarWhite is { } white)
                _whiteBarTween = white.FillTo(fraction, 0.5f);
        }

        // Outside the slider check, so the low-health effect is updated even when the view has no
        // slider.
        ShowLowHealth(health, max);
    }

    /// <summary>
    /// The cast keeps the fraction: 30 of 120 gives 0.25, where integer division would give 0. A
    /// max of zero or less is reported as no health.
    /// </summary>
    public static void ShowLowHealth(int health, int max) => TopBar?.Model?.ShowLowHealth(max > 0 ? (float)health / max : 0);
}
