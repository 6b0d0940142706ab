/*
 * Keeps one on/off state that a click inverts through IsOn, which switches the two looks before it
 * raises Changed; SetWithoutNotify switches them silently.
 */
namespace Valquor.Engine;

/// <summary>Flips between on and off when clicked.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public Toggle() => ShowsFeedback = true;

    public event Action<bool>? Changed;

    /// <summary>Shown only while on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Shown only while off.</summary>
    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // Setting the value it already has raises nothing, so a listener that writes the same
            // value back cannot loop.
            if (_isOn != value)
            {
                SetWithoutNotify(value);
                Faults.Guard(Changed, value);
            }
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    public void ClearListeners() => Changed = null;

    protected internal override void OnClick(Vector2 point) => IsOn = !IsOn;

    /// <summary>
    /// Assigning a look neither shows nor hides it, so the starting state is applied here.
    /// </summary>
    protected override void OnCreated() => SetWithoutNotify(_isOn);
}
