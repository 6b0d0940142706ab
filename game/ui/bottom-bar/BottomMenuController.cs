/*
 * Lays out a row of tabs, moves a shared highlight between them and opens the screen of the
 * selected one. OnStart must run first: LayOutTabs works out the narrow and wide widths that
 * MoveToTab later relies on. OnButtonClick then handles offers, refuses locked tabs, and only
 * after that moves the highlight, slides the tabs and switches the screens. Buttons and Popups are
 * matched by index, and lastSelectedIndex carries the selection from one click to the next. The
 * other half of the class supplies the offers, badges and Play.
 */
using KorvantaGames.Ferrick;
using Valquor.Game.UI.BottomMenuBar;

namespace Valquor.Game;

/// <summary>
/// The row of tabs under the level map: store, characters, the main tab with Play, weapons and the leaderboard. The selected tab
/// widens into the highlight, opens its screen and closes the others; a locked tab shakes and shows a rising "LOCKED".
/// </summary>
public sealed partial class BottomMenuController : SingletonBehaviour<BottomMenuController>
{
    public const int MainTab = 2;
    private const float LayoutWidth = 1125f;


    public float AnimationTime = 0.3f;
    public float IconScaleOnFocus = 1.2f;
    public RectTransform container = null!;
    public Button SelectionButton = null!;
    public List<BottomButton> Buttons = [];

    /// <summary>The screen of each tab, by index; null where a tab has none.</summary>
    public List<ViewModel?> Popups = [];

    public Transform? selectionButtonText;
    /// <summary>
    /// A clock in seconds for the pulse in OnFrame, which restarts it after two loopTime spans.
    /// </summary>
    public float sinValue;
    public float scaleMultiplier = 1f;
    public float sinValueSpeed = 900f;
    public float sinValueScale = 0.01f;
    public float maxScaleValue = 1.05f;
    public float minScaleValue = 1f;
    public float lerpSpeed = 20f;
    public float loopTime = 0.7f;
    public float selectionButtonWidth;
    public float smallButtonWidth;
    public ViewModel? lastSelectedPopup;
    /// <summary>
    /// Starts at -1, which matches no tab, so the first click is never taken for a repeat.
    /// </summary>
    public int lastSelectedIndex = -1;

    private Tween? _offerDelay;

    protected override void OnStart()
    {
        sinValue = 0;
        if (SelectionButton != null)
            selectionButtonText = SelectionButton.SceneObject.Children[1].Transform;
        LayOutTabs();
        PlaceSelectionButton(MainTab);
        OnStarted();
    }

    protected override void OnFrame()
    {
        if (selectionButtonText == null || !SelectionButton.SceneObject.IsActive)
            return;
        var t = sinValue += Time.DeltaTime;
        // Clamped so that a long frame lands on the target scale instead of passing it.
        var ease = Math.Clamp(Time.DeltaTime * lerpSpeed, 0f, 1f);
        if (sinValue < loopTime)
            scaleMultiplier = float.Lerp(scaleMultiplier, minScaleValue, ease);
        else if (sinValue < 2 * loopTime)
            scaleMultiplier = float.Lerp(scaleMultiplier, maxScaleValue, ease);
        else
            sinValue = 0;
        // Adds a ripple of 0.01 at 900 degrees a second, or 2.5 waves, to the slow pulse. The
        // clock restarts near 1.4 s, at about 1260 degrees, where the sine is close to 0, so the
        // size hardly jumps.
        selectionButtonText.LocalScale = new Vector3(scaleMultiplier + sinValueScale * MathF.Sin(t * sinValueSpeed * MathF.PI / 180f));
    }

    /// <summary>Selects a tab: 0 store, 1 characters, 2 main, 3 weapons, 4 leaderboard. The selected tab again goes back to main.</summary>
    public void OnButtonClick(int buttonIndex)
    {
        // Clicking tab 3 twice selects 3, then 2.
        var target = buttonIndex == lastSelectedIndex ? MainTab : buttonIndex;
        var previous = lastSelectedIndex;
        // The rewarded offer is tried on every click because it stands first; the diamond offer
        // gets its turn only if none was shown and the player goes from store to main.
        if (!TryShowRewardedOffer() && previous == 0 && target == MainTab)
            TryDiamondOffer();

        if (target < Buttons.Count)
            Buttons[target].SceneObject.MoveToFront();
        RefreshTopBar();
        CloseSideScreens();

        // Refused before any selection state changes, so the current tab stays selected. The index
        // is capped for the feedback: with five tabs, 5 shakes tab 4.
        if (target == 5 || target >= Buttons.Count || (target == 4 && !IsLeaderboardUnlocked()))
        {
            LockedFeedback(Math.Min(target, Buttons.Count - 1));
            return;
        }

        var onMain = target == MainTab;
        // The highlight acts as the Play button on the main tab only; elsewhere it is a passive
        // marker with its other child shown.
        SelectionButton.Interactable = onMain;
        if (SelectionButton.Image is { } image)
            image.Enabled = onMain;
        SelectionButton.SceneObject.Children[0].SetActive(!onMain);
        SelectionButton.SceneObject.Children[1].SetActive(onMain);

        // Must precede the loop, or it would close a store or leaderboard screen that the loop had
        // just opened.
        CloseTabScreens();
        if (target == 4)
            Buttons[4].Notification?.SetActive(false);

        PlaceSelectionButton(target);
        MoveToTab(target);
        for (var i = 0; i < Buttons.Count; i++)
        {
            var popup = i < Popups.Count ? Popups[i] : null;
            // Every other tab's screen closes, whichever order the tabs come in; the main tab has none.
            if (i == target)
            {
                popup?.Open(null);
                lastSelectedPopup = popup;
            }
            else
            {
                popup?.Close(null);
            }

            Icon(i).Transform.ScaleTo(i == target ? IconScaleOnFocus : 1f, AnimationTime).Unscaled();
        }

        lastSelectedIndex = target;
    }

    private SceneObject Icon(int tab) => Buttons[tab].SceneObject.Children[0];

    private RectTransform Rect(int tab) => (RectTransform)Buttons[tab].Transform;

    /// <summary>
    /// Scales the tabs from a 1125-wide layout and gives the main tab the rest. With a container of
    /// 1500 and tabs of 180, c is 240, the main tab 540, and the centres are -630, -390, 0, 390 and
    /// 630. The tabs must start equally wide, as each derives c from its own width. Running it
    /// twice would scale widths already scaled.
    /// </summary>
    private void LayOutTabs()
    {
        var width = container.Size.X;
        var count = Buttons.Count;
        for (var i = 0; i < count; i++)
        {
            var rect = Rect(i);
            var c = width / LayoutWidth * rect.SizeDelta.X;
            smallButtonWidth = c;
            float x;
            if (i == MainTab)
            {
                rect.SizeDelta = rect.SizeDelta with { X = width - c * (count - 1) };
                selectionButtonWidth = rect.SizeDelta.X;
                x = 0;
            }
            else
            {
                rect.SizeDelta = rect.SizeDelta with { X = c };
                x = i < MainTab ? -width / 2 + c / 2 + c * i : width / 2 - c / 2 - c * (count - 1 - i);
            }

            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        }
    }

    /// <summary>Hangs the highlight along the bottom edge of a tab, as wide as the tab.</summary>
    private void PlaceSelectionButton(int tab)
    {
        if (SelectionButton == null || tab >= Buttons.Count)
            return;
        var rect = (RectTransform)SelectionButton.Transform;
        // Read before the highlight is reparented and anchored to the bottom edge, where this
        // offset serves as its height.
        var top = rect.OffsetMax.Y;
        rect.SceneObject.SetParent(Buttons[tab].SceneObject, keepWorldPose: false);
        // Keeps the tab's icon at child 0, where Icon looks for it.
        if (tab != MainTab)
            rect.SceneObject.SiblingIndex = 1;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.UnitX;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = new Vector2(0, top);
    }

    /// <summary>
    /// Gives the chosen tab the wide width and packs the others against it. With a width of 1500, c
    /// 240 and s 540, tab 1 goes to -240, tab 0 to -630, and tabs 2 to 4 to 150, 390 and 630. The
    /// total stays s + 4c, so the row still fills the container.
    /// </summary>
    private void MoveToTab(int tab)
    {
        var (s, c, width, count) = (selectionButtonWidth, smallButtonWidth, container.Size.X, Buttons.Count);
        var a = tab < MainTab ? c * tab + (c - width) / 2 + (s - c) / 2
            : tab == MainTab ? 0
            : (width - c) / 2 - c * (count - 1 - tab) - (s - c) / 2;
        Slide(tab, s, a);
        for (var j = 0; j < count; j++)
        {
            if (j < tab)
                Slide(j, c, a - s / 2 - c / 2 - c * (tab - 1 - j));
            else if (j > tab)
                Slide(j, c, a + s / 2 + c / 2 + c * (j - tab - 1));
        }
    }

    private void Slide(int tab, float width, float x)
    {
        var rect = Rect(tab);
        rect.ResizeTo(rect.SizeDelta with { X = width }, AnimationTime).Unscaled();
        rect.SlideXTo(x, AnimationTime).Unscaled();
    }

    private void LockedFeedback(int tab)
    {
        // With no buttons at all the capped index is -1.
        if (tab < 0)
            return;
        var icon = Icon(tab);
        UiFeedback.Shake((RectTransform)icon.Transform, 0.1f, 50f);
        UiFeedback.RiseLockedLabel(icon, 300f);
        var button = Buttons[tab].ButtonComponent;
        // Ignores further taps for a second, so that shakes and labels don't pile up.
        button.Interactable = false;
        Tween.After(1f, () => button.Interactable = true).Unscaled();
    }
}
