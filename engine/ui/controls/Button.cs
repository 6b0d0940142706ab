namespace Valquor.Engine;

/// <summary>Clicks when it is pressed and released without the pointer leaving it.</summary>
public class Button : Control
{
    public Button() => ShowsFeedback = true;

    /// <summary>Raised for every button, before its own listeners.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>The button's own face.</summary>
    public Image? Image => SceneObject.Get<Image>();

    /// <summary>The text on the button, if it has one.</summary>
    public Label? Label { get; set; }

    /// <summary>The picture on the button, if it has one.</summary>
    public Image? Icon { get; set; }

    /// <summary>Runs the click listeners as if the button had been clicked.</summary>
    public void Click() => Faults.Guard(Clicked);

    public void ClearListeners() => Clicked = null;

    protected internal override void OnPointerDown(Vector2 point) => Faults.Guard(Pressed);

    protected internal override void OnPointerUp(Vector2 point) => Faults.Guard(Released);

    protected internal override void OnClick(Vector2 point)
    {
        Faults.Guard(AnyClicked, this);
        Click();
    }
}
