namespace Valquor.Engine;

/// <summary>Hands the pointer to the controls: hover, press, drag, click and wheel. It also keeps the selected object.</summary>
public static class UiEvents
{
    /// <summary>How far a press must travel, in screen units, before it is a drag.</summary>
    private const float DragThreshold = 22;

    private const float HoverScale = 1.035f;
    private const float PressScale = 0.94f;

    private static Control? _hovered;
    private static Control? _pressed;
    private static Control? _dragged;
    private static Transform? _pressedOn;
    private static Vector2 _pressPoint;
    private static Vector2 _lastPoint;

    /// <summary>Where the finger went down on the pressed control, in the control's own space.</summary>
    private static Vector2? _pressOnControl;

    /// <summary>When false no control hears the pointer.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The control pressed last. A press anywhere else clears it.</summary>
    public static SceneObject? Selected
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>Something on a canvas stops the pointer where it is now.</summary>
    public static bool IsPointerOverUi => UiQuery.TopAt(Input.PointerPosition) != null;

    internal static void Process()
    {
        var point = Input.PointerPosition;
        var down = Enabled && Input.PointerPressed;
        if (point != _lastPoint || down || Input.PointerReleased || _hovered != null)
        {
            Hover(Enabled ? UiQuery.ControlAt(point) : null);
        }

        if (down)
        {
            Press(point);
        }
        else if (Input.PointerHeld)
        {
            Drag(point);
        }

        if (!Input.PointerHeld)
        {
            EndPress(point, released: Input.PointerReleased);
        }

        if (Enabled && Input.Wheel != 0)
        {
            var list = Control.Above(UiQuery.TopAt(point)?.Transform, static control => control is ScrollView { AcceptsInput: true });
            (list as ScrollView)?.TurnWheel(Input.Wheel);
        }

        _hovered?.ShowFeedback(_hovered == _pressed ? PressScale : _dragged == null ? HoverScale : 1);
        _lastPoint = point;
    }

    private static void Hover(Control? control)
    {
        control = control is { AcceptsInput: true } ? control : null;
        if (control != _hovered)
        {
            _hovered?.ShowFeedback(1);
            _hovered = control;
        }
    }

    private static void Press(Vector2 point)
    {
        EndPress(point, released: false);
        _pressPoint = point;
        _pressedOn = UiQuery.TopAt(point)?.Transform;
        _pressed = _hovered;
        _pressOnControl = (_pressed?.SceneObject.Transform as RectTransform)?.ScreenToLocal(point);

        // A finger on a gliding list only stops it.
        if (Control.Above(_pressedOn, static control => control is ScrollView) is ScrollView list)
        {
            _pressed = list.Velocity.Length() > ScrollView.GlidingSpeed ? null : _pressed;
            list.StopMovement();
        }

        Selected = _pressed is { IsSelectable: true } ? _pressed.SceneObject : null;
        _pressed?.OnPointerDown(point);
    }

    private static void Drag(Vector2 point)
    {
        if (_pressedOn != null && Vector2.Distance(point, _pressPoint) > DragThreshold)
        {
            _dragged = Control.Above(
                _pressedOn, static control => control.AcceptsInput && control.TakesDrag(Input.PointerPosition - _pressPoint));
            _lastPoint = _pressPoint;
            _pressedOn = null;
            if (_dragged != null)
            {
                LetGo(point);
            }
        }

        if (_dragged is { AcceptsInput: true })
        {
            _dragged.OnDrag(point, point - _lastPoint);
        }
    }

    /// <summary>A press that ends without a release, as when the window loses focus, clicks nothing.</summary>
    private static void EndPress(Vector2 point, bool released)
    {
        var clicked = released && (_pressed == _hovered || StayedOnPressed()) ? _pressed : null;
        _pressed = released ? _pressed : null;
        LetGo(point);
        _dragged?.OnDragEnd();
        (_dragged, _pressedOn) = (null, null);
        if (clicked is { AcceptsInput: true })
        {
            clicked.OnClick(point);
        }
    }

    /// <summary>
    /// A finger that rests where it went down clicks what it pressed, though the control moved or grew under it meanwhile, as a popup's
    /// buttons do while it opens; anything that has come over the control since takes the tap away from it.
    /// </summary>
    private static bool StayedOnPressed() =>
        _pressed is { } pressed && _pressedOn != null && _pressOnControl is { } local
        && pressed.SceneObject.Transform is RectTransform rect && UiQuery.ControlAt(rect.LocalToScreen(local)) == pressed;

    private static void LetGo(Vector2 point)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed.Exists())
        {
            pressed.OnPointerUp(point);
        }
    }
}
