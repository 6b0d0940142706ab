/*
 * Holds the references through which TopBarViewModel and TopBarModel drive the HUD and the menu
 * bar. The view model handles clicks, med kits, weapon swaps, the boss icon and the profile, while
 * the model animates the currency counters and drives the low-health effect. The references start
 * as null and must be assigned before either of them uses the view.
 */
using Valquor.Game.Leaderboard;

namespace Valquor.Game.Views;

/// <summary>The HUD of a level and the bar over the menus; it is always open.</summary>
public sealed class TopBarView : SimpleView
{
    public Button MoneyIndicatorShopButton { get; set; } = null!;
    public Label LevelIndicator { get; set; } = null!;
    /// <summary>
    /// Its parent object is hidden when no med kit is left, so the number disappears together with
    /// its surroundings.
    /// </summary>
    public Label MedKitCount { get; set; } = null!;
    public Label CurrentLevelText { get; set; } = null!;
    public Label NextLevelText { get; set; } = null!;
    /// <summary>
    /// After a weapon swap it shows capacity minus shots fired: 12 rounds with 5 fired reads "x7".
    /// </summary>
    public Label BulletIndicator { get; set; } = null!;
    public Label EnemyCountText { get; set; } = null!;
    public Label TipText { get; set; } = null!;
    public Button SettingsButton { get; set; } = null!;
    public Button FpsOpenButton { get; set; } = null!;
    public SceneObject BuletView { get; set; } = null!;
    public SceneObject ReloadingPanel { get; set; } = null!;
    public SceneObject EleminateAssasinPanel { get; set; } = null!;
    public SceneObject Panel { get; set; } = null!;
    public SceneObject BottomMenuBar { get; set; } = null!;
    public SceneObject RightTouchLine { get; set; } = null!;
    public SceneObject LeftTouchLine { get; set; } = null!;
    public SceneObject DamageEffect { get; set; } = null!;
    /// <summary>
    /// Each IapPanelControl call stops the previous routine, so an older wait cannot hide a newly
    /// shown panel.
    /// </summary>
    public SceneObject IapLoadingPanel { get; set; } = null!;
    public Slider PlayerHealthBarSlider { get; set; } = null!;
    public Image PlayerHealthBarWhite { get; set; } = null!;
    public Button UseMedKitButton { get; set; } = null!;
    /// <summary>
    /// Shown at a count of zero or less, exactly when the parent of MedKitCount is hidden.
    /// </summary>
    public SceneObject MedkitGetWithAddObject { get; set; } = null!;
    public Button ChangeWeapon { get; set; } = null!;
    /// <summary>
    /// Active while the pistol is not in hand, so the button pictures the weapon a swap would
    /// bring; VuvazuChangeImage is its opposite.
    /// </summary>
    public SceneObject PistolChangeImage { get; set; } = null!;
    public SceneObject VuvazuChangeImage { get; set; } = null!;
    public SceneObject TopBarGameObject { get; set; } = null!;
    public Button TopbarSettingButton { get; set; } = null!;
    /// <summary>
    /// This label and the next two follow the model's currency subjects through
    /// ZarnikNumberAnimator, so change the subject's value instead of the text.
    /// </summary>
    public Label GoldIndicator { get; set; } = null!;
    public Label MmoneyIndicator { get; set; } = null!;
    public Label TicketCountIndicator { get; set; } = null!;
    public RectTransform MoneyObject { get; set; } = null!;
    public RectTransform GoldObject { get; set; } = null!;
    public RectTransform TicketObject { get; set; } = null!;
    public Button MoneyButton { get; set; } = null!;
    public Button GoldButton { get; set; } = null!;
    public Button TicketButton { get; set; } = null!;
    public Image CharacterLifeBarFaceBackground { get; set; } = null!;
    /// <summary>
    /// Its alpha pulses as the absolute value of a sine, scaled by how far health lies below the
    /// limit.
    /// </summary>
    public Image LowHealthDarker { get; set; } = null!;
    /// <summary>
    /// Volume is the shortfall divided by the limit: with a limit of 0.4 and health at 0.1, it is
    /// 0.3 / 0.4 = 0.75.
    /// </summary>
    public SoundSource HeartBeat { get; set; } = null!;
    public RectTransform BattlepassNews { get; set; } = null!;
    public Image PlayerAvatar { get; set; } = null!;
    public Label PlayerXp { get; set; } = null!;
    public Label PlayerName { get; set; } = null!;
    public Button Player { get; set; } = null!;
    public LeaderboardProfileEditPanel ProfileEditPanel { get; set; } = null!;
    /// <summary>
    /// Keeps its previous sprite when no next boss level or matching picture is found, even though
    /// BossIconPanel is shown.
    /// </summary>
    public Image BossIcon { get; set; } = null!;
    public Image BossHealth { get; set; } = null!;
    public SceneObject BossIconPanel { get; set; } = null!;
}
