/*
 * Holds small view components that display what their callers hand them. LevelPinView extends
 * OnOffIndicator and also uses one for its loot-box icon, while SliderView and TextView reach
 * their control through the cached lookup in ElementView. Input enters through
 * CustomButtonElement, which listens to its click area only while enabled.
 */
namespace Valquor.Game.Views;

/// <summary>A click area that can be made to look unavailable; it only acts while available.</summary>
public sealed class CustomButtonElement : Component
{
    public Action? onClick;
    public SceneObject[] blackens = [];
    public SceneObject[] lightens = [];
    public Button? clickArea;

#pragma warning disable IDE1006 // a published name, kept as it is
    private bool interactable = true;
#pragma warning restore IDE1006

    protected override void OnEnabled()
    {
        if (clickArea != null)
            clickArea.Clicked += OnPointerClick;
    }

    protected override void OnDisabled()
    {
        if (clickArea != null)
            clickArea.Clicked -= OnPointerClick;
    }

    public void OnPointerClick()
    {
        // The click area itself is not switched off, so clicks still arrive while the button is
        // unavailable and are dropped here.
        if (interactable)
            onClick?.Invoke();
    }

    public void SetInteractable(bool state)
    {
        // A repeated state touches no objects; the two sets change only when the flag does.
        if (state == interactable)
            return;
        interactable = state;
        foreach (var shade in blackens)
            shade.SetActive(!state);
        foreach (var light in lightens)
            light.SetActive(state);
    }
}

/// <summary>A picture that shows one of two sprites by its state.</summary>
public class OnOffIndicator : Component
{
    /// <summary>
    /// Writing this field directly leaves the old sprite showing; the State setter stores and
    /// redraws in one step.
    /// </summary>
    public bool state;
    public Image image = null!;
    public Sprite? notPassed;
    public Sprite? passed;

    public bool State
    {
        get => state;
        set
        {
            state = value;
            SetSpriteForState();
        }
    }

    /// <summary>
    /// Swapping a sprite does not redraw, so set both sprites before State, or call
    /// SetSpriteForState afterwards.
    /// </summary>
    public Sprite? NotPassed
    {
        get => notPassed;
        set => notPassed = value;
    }

    public Sprite? Passed
    {
        get => passed;
        set => passed = value;
    }

    /// <summary>
    /// Draws the state the component starts with, so the picture matches it before anyone sets
    /// State.
    /// </summary>
    protected override void OnCreated() => SetSpriteForState();

    public void SetSpriteForState() => image.Sprite = state ? passed : notPassed;
}

/// <summary>A level pin with its loot-box and difficulty marks.</summary>
public sealed class LevelPinView : OnOffIndicator
{
    public Label? levelTextView;
    public SceneObject? lootBoxIndicator;
    public OnOffIndicator? lootBoxIcon;
    public SceneObject? difficultyIndicator;

    public RectTransform RectTransform => (RectTransform)Transform;

    public string PinText
    {
        get => levelTextView?.Text ?? "";
        set
        {
            if (levelTextView != null)
                levelTextView.Text = value;
        }
    }

    public void SetLootBoxLevel(bool isLootBoxLevel, bool collected)
    {
        lootBoxIndicator?.SetActive(isLootBoxLevel);
        // Goes through the State setter, so the icon's sprite changes at once, even when the mark
        // around it has just been hidden.
        lootBoxIcon?.State = collected;
    }

    /// <summary>
    /// Can only turn the mark on; within this class it goes off again when the pin is disabled.
    /// </summary>
    public void SetDifficultLevel() => difficultyIndicator?.SetActive(true);

    protected override void OnDisabled()
    {
        lootBoxIndicator?.SetActive(false);
        difficultyIndicator?.SetActive(false);
    }
}

/// <summary>A dot of a page row.</summary>
public sealed class PageIndicatorElement : Component
{
    public SceneObject indicator = null!;

    public void SetState(bool state) => indicator.SetActive(state);
}

/// <summary>A thumbnail in a list.</summary>
public sealed class ItemElement : Component
{
    public Image? thumbnail;
}

/// <summary>A value shown by one component on the same object.</summary>
public abstract class ElementView<TComponent, TValue> : Component
    where TComponent : Component
{
    private TComponent? _component;

    /// <summary>
    /// Looks the component up again once the cached one is null or destroyed. A lookup that finds
    /// nothing is not remembered as final, so the next read tries again.
    /// </summary>
    public TComponent? Component => _component is { IsDestroyed: false } ? _component : _component = Get<TComponent>();

    public abstract TValue Value { get; set; }
}

public sealed class SliderView : ElementView<Slider, float>
{
    public override float Value
    {
        // Needs a Slider on the same object; without one the lookup gives null and this throws.
        get => Component!.Value;
        set => Component!.Value = value;
    }
}

public sealed class TextView : ElementView<Label, string>
{
    public string Prefix = "";
    public string Postfix = "";

    public override string Value
    {
        // Returns the whole shown text: with Prefix "x", setting "5" reads back as "x5". A changed
        // Prefix or Postfix shows only at the next set.
        get => Component!.Text;
        set => Component!.Text = Prefix + value + Postfix;
    }
}
