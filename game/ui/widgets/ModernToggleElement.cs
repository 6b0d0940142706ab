namespace Valquor.Game.Views;

/// <summary>An on/off switch whose knob slides across; the new state is announced when the knob passes the middle.</summary>
public sealed class ModernToggleElement : Component
{
    public bool state;
    public float animationDuration = 0.2f;
    public Transform knob = null!;
    public Transform closed = null!;
    public Transform opened = null!;
    public SceneObject offIcon = null!;
    public SceneObject onIcon = null!;
    public SceneObject offKnob = null!;
    public SceneObject onKnob = null!;
    public Image? stateBg;

    /// <summary>The control that reports the player's click.</summary>
    public Button? clickArea;

    private Routine? _animation;
    private bool _targetState;

    public event Action<bool>? StateChanged;

    public bool IsAnimating => _animation is { IsRunning: true };

    protected override void OnEnabled()
    {
        if (clickArea != null)
            clickArea.Clicked += OnClick;
    }

    protected override void OnDisabled()
    {
        if (clickArea != null)
            clickArea.Clicked -= OnClick;
        // A slide cut short by the screen closing still lands where the player sent it.
        if (_animation != null)
            Set(_targetState);
    }

    /// <summary>Puts the switch in a state at once.</summary>
    public void Set(bool isOn)
    {
        _animation?.Stop();
        _animation = null;
        state = isOn;
        ShowLook(isOn);
        StateChanged?.Invoke(isOn);
        knob.LocalPosition = (isOn ? opened : closed).LocalPosition;
    }

    public void OnClick()
    {
        if (IsAnimating)
            return;
        if (state)
        {
            onIcon.SetActive(false);
            offIcon.SetActive(true);
            _animation = StartRoutine(Slide(opened, closed, false));
        }
        else
        {
            _animation = StartRoutine(Slide(closed, opened, true));
        }
    }

    private IEnumerator<Wait> Slide(Transform from, Transform to, bool finalState)
    {
        _targetState = finalState;
        var span = Vector3.Distance(from.LocalPosition, to.LocalPosition);
        var t = span > 0 ? Vector3.Distance(knob.LocalPosition, from.LocalPosition) / span : 1f;
        var switched = false;
        while (t < 1f)
        {
            knob.LocalPosition = Vector3.Lerp(from.LocalPosition, to.LocalPosition, Math.Clamp(t, 0f, 1f));
            if (!switched && t > 0.5f)
                switched = Switch(finalState);
            yield return Wait.Frame;
            t += Time.UnscaledDeltaTime / animationDuration;
        }

        // A frame long enough to jump over the middle must still switch the looks and tell the listeners.
        if (!switched)
            Switch(finalState);
        knob.Position = to.Position;
        _animation = null;
        state = finalState;
    }

    private bool Switch(bool finalState)
    {
        ShowLook(finalState);
        StateChanged?.Invoke(finalState);
        return true;
    }

    private void ShowLook(bool isOn)
    {
        onKnob.SetActive(isOn);
        onIcon.SetActive(isOn);
        offKnob.SetActive(!isOn);
        offIcon.SetActive(!isOn);
    }
}
