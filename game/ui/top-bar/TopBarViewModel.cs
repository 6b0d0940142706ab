
namespace Valquor.Game;

/// <summary>Drives the HUD and the menus' top bar from its model.</summary>
public sealed partial class TopBarViewModel : ViewModel<TopBarView, TopBarModel>
{
    /// <summary>The health fraction at or below which the screen darkens and the heart beats.</summary>
    public float HealthLimitRatio = 0.5f;

    /// <summary>
    /// How fast the low-health darkening pulses: the phase runs at this times 180 degrees a second. The layout sets the pace of a
    /// heartbeat; the value it starts with is far faster than any frame rate can show.
    /// </summary>
    public float Frequency = 180f;

    /// <summary>How dark the screen gets at no health.</summary>
    public float MaxAlpha = 0.3f;

    public bool EnableLowHealthDarkerAnimation;

    private Tween? _bossHealthTween;
    private float? _authoredTop;

    protected override void OnFrame()
    {
        if (EnableLowHealthDarkerAnimation)
            Model.LowHealthDarkerAnimation();
    }

    public override void Bind()
    {
        KeepBelowSafeAreaTop();
        Model.Level.Subscribe(OnLevel);
        Model.LevelIndicatorVisible.Subscribe(OnLevelIndicatorVisible);
        Model.SettingsButtonState.Subscribe(OnSettingsButtonState);
        Model.RightTouchLine.Subscribe(OnTouchLine);
        Model.LeftTouchLine.Subscribe(OnTouchLine);
        Model.DamageEffect.Subscribe(OnDamageEffect);
        Model.Bullet.Subscribe(Ignore);
        Model.Shoot.Subscribe(Ignore);
        Model.BundleButtonState.Subscribe(Ignore);
        BindHud();
    }

    public override void Unbind()
    {
        Model.Level.Unsubscribe(OnLevel);
        Model.LevelIndicatorVisible.Unsubscribe(OnLevelIndicatorVisible);
        Model.SettingsButtonState.Unsubscribe(OnSettingsButtonState);
        Model.RightTouchLine.Unsubscribe(OnTouchLine);
        Model.LeftTouchLine.Unsubscribe(OnTouchLine);
        Model.DamageEffect.Unsubscribe(OnDamageEffect);
        Model.Bullet.Unsubscribe(Ignore);
        Model.Shoot.Unsubscribe(Ignore);
        Model.BundleButtonState.Unsubscribe(Ignore);
        UnbindHud();
    }

    /// <summary>
    /// Lowers the panel's top edge below the device's notch and system bar. It is measured from the authored edge each time, so that
    /// binding again never lowers it twice.
    /// </summary>
    private void KeepBelowSafeAreaTop()
    {
        var panel = (RectTransform)view.Panel.Transform;
        _authoredTop ??= panel.OffsetMax.Y;
        panel.OffsetMax = panel.OffsetMax with { Y = _authoredTop.Value - Platform.Sdk.Device.SafeAreaTopInset };
    }

    private static void Ignore(bool init, int value)
    {
    }

    private static void Ignore(bool init, bool value)
    {
    }

    /// <summary>Moves the boss's health bar to a fraction over half a second.</summary>
    public void SetBossHealth(float value)
    {
        _bossHealthTween?.Kill();
        _bossHealthTween = view.BossHealth.FillTo(value, 0.5f);
    }

    private void OnLevel(bool init, int level) =>
        view.LevelIndicator.Text = $"{LocalizationManager.Instance.GetLocalizationStringOrKey("Level").ToUpper(Texts.Culture).Trim()} {level}";

    private void OnLevelIndicatorVisible(bool init, bool visible) => view.LevelIndicator.SceneObject.SetActive(visible);

    private void OnSettingsButtonState(bool init, bool shown)
    {
        view.SettingsButton.SceneObject.SetActive(shown);
        view.MoneyIndicatorShopButton.SceneObject.Parent?.SetActive(shown);
    }

    private void OnTouchLine(bool init, bool _)
    {
        view.RightTouchLine.SetActive(Model.RightTouchLine.Value);
        view.LeftTouchLine.SetActive(Model.LeftTouchLine.Value);
    }

    private void OnDamageEffect(bool init, bool shown)
    {
        var flash = view.DamageEffect.Get<Image>();
        if (flash == null)
            return;
        flash.KillTweens();
        flash.Color = new Color(1, 1, 1, shown ? 0.7f : 0f);
        if (shown)
            flash.FadeTo(0f, 0.4f);
    }
}
