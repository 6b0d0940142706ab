namespace Valquor.Engine;

/// <summary>A clipped window onto larger content, moved by dragging, by inertia and by the wheel.</summary>
public sealed class ScrollView : Control
{
    /// <summary>Faster than this, a press stops the list and clicks nothing on it.</summary>
    internal const float GlidingSpeed = 400;

    private const float WheelStep = 170;
    private const float Friction = 2.6f;
    private const float SpringRate = 16;
    private const float StopSpeed = 12;

    private bool _dragging;
    private Vector2 _wheelLeft;

    public ScrollView() => DullWhenDisabled = false;

    /// <summary>Raised in each frame in which the view itself moved the content.</summary>
    public event Action? Scrolled;

    /// <summary>A direct child. Code may move it too; it springs back if left beyond an end.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the content is scrolled: (0, 0) shows its bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.Clamp((Rect.LocalRect.Min - ContentMin) / Vector2.Max(Slack, new Vector2(0.001f)), Vector2.Zero, Vector2.One);
        set
        {
            Content.Layout?.Arrange();
            StopMovement();
            Content.AnchoredPosition += (Rect.LocalRect.Min - Slack * value - ContentMin) * Axes;
            Content.AnchoredPosition -= Overshoot;
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    protected internal override bool IsSelectable => false;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentMin => Content.LocalPosition.AsVector2() + Content.LocalRect.Min;

    private Vector2 Slack => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>How far the content is past its ends. Content smaller than the view rests where its pivot says.</summary>
    private Vector2 Overshoot
    {
        get
        {
            var highest = Rect.LocalRect.Min + Vector2.Max(Rect.Size - Content.Size, Vector2.Zero) * Content.Pivot;
            return (ContentMin - Vector2.Clamp(ContentMin, highest - Slack, highest)) * Axes;
        }
    }

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    /// <summary>Jumps so that an element of the content is as near the middle as the ends allow.</summary>
    public void CenterOn(RectTransform element)
    {
        Layout.ArrangeAll();
        StopMovement();
        Content.AnchoredPosition += (Rect.LocalRect.Center - Rect.ScreenToLocal(element.ScreenRect.Center)) * Axes;
        Content.AnchoredPosition -= Overshoot;
    }

    internal void TurnWheel(float notches) => _wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;

    protected internal override bool TakesDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y)
        ? Horizontal || Above(Transform.Parent, static control => control is ScrollView) == null
        : Vertical || Above(Transform.Parent, static control => control is ScrollView) == null;

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        _dragging = true;
        var move = (Rect.ScreenToLocal(point) - Rect.ScreenToLocal(point - delta)) * Axes;
        Content.AnchoredPosition += move / (1 + Overshoot.Length() / 40);
        if (Time.UnscaledDeltaTime > 0)
        {
            Velocity = Vector2.Lerp(Velocity, move / Time.UnscaledDeltaTime, MathF.Min(1, Time.UnscaledDeltaTime * 20));
        }

        if (move != Vector2.Zero)
        {
            Faults.Guard(Scrolled);
        }
    }

    protected internal override void OnDragEnd() => _dragging = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Rect.ClipsChildren = true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopMovement();
        _dragging = false;
    }

    protected override void OnLateFrame()
    {
        if (_dragging || (Velocity == Vector2.Zero && _wheelLeft == Vector2.Zero && Overshoot.Length() < 0.01f))
        {
            return;
        }

        var seconds = Time.UnscaledDeltaTime;
        var pull = 1 - MathF.Exp(-SpringRate * seconds);
        if (_wheelLeft != Vector2.Zero)
        {
            var step = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * pull;
            _wheelLeft -= step;
            Content.AnchoredPosition += step;
            Content.AnchoredPosition -= Overshoot;
        }

        Content.AnchoredPosition += Velocity * seconds;
        var overshoot = Overshoot;
        Content.AnchoredPosition -= overshoot.Length() < 1 ? overshoot : overshoot * pull;
        Velocity *= MathF.Exp(-(overshoot.Length() < 0.01f ? Friction : SpringRate * 2) * seconds);
        if (Velocity.Length() < StopSpeed)
        {
            Velocity = Vector2.Zero;
        }

        Faults.Guard(Scrolled);
    }
}
