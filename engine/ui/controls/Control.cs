namespace Valquor.Engine;

/// <summary>Something that answers the pointer. It is reached through any visual at or below it that blocks the pointer.</summary>
public abstract class Control : UiComponent
{
    private const float FeedbackSeconds = 0.07f;

    private float _feedbackFrom = 1;
    private float _feedbackTo = 1;
    private float _feedbackStart;

    public bool Interactable { get; set; } = true;

    /// <summary>Greys the element and its children while it is not interactable.</summary>
    public bool DullWhenDisabled { get; set; } = true;

    /// <summary>Swells under the pointer and squeezes when pressed. This is only drawn, so it never fights a tween.</summary>
    public bool ShowsFeedback { get; set; }

    /// <summary>Interactable itself, in no group that is not, and not waiting for the focus to return.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (var node = Transform; node != null; node = node.Parent)
            {
                if (node is RectTransform { Fade.Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled && (App.IsFocused || SceneObject.RunsInBackground);
        }
    }

    internal float FeedbackScale =>
        float.Lerp(_feedbackFrom, _feedbackTo, MathF.Min(1, (Time.RealTime - _feedbackStart) / FeedbackSeconds));

    /// <summary>Becomes the selected object when pressed.</summary>
    protected internal virtual bool IsSelectable => true;

    /// <summary>The nearest matching control at or above a node.</summary>
    internal static Control? Above(Transform? node, Func<Control, bool> matches)
    {
        for (; node != null; node = node.Parent)
        {
            if (node is RectTransform { Control: { } control } && matches(control))
            {
                return control;
            }
        }

        return null;
    }

    internal void ShowFeedback(float scale)
    {
        scale = ShowsFeedback && Interactable ? scale : 1;
        if (scale != _feedbackTo)
        {
            _feedbackFrom = FeedbackScale;
            _feedbackTo = scale;
            _feedbackStart = Time.RealTime;
        }
    }

    /// <summary>Whether this control takes a drag that set off in the given direction; if not, those above it are asked.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnPointerDown(Vector2 point)
    {
    }

    /// <summary>The press ended, wherever the pointer is by then.</summary>
    protected internal virtual void OnPointerUp(Vector2 point)
    {
    }

    protected internal virtual void OnClick(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    protected override void OnEnabled() => Rect.Control = this;

    protected override void OnDisabled()
    {
        Rect.Control = null;
        _feedbackFrom = _feedbackTo = 1;
    }
}
