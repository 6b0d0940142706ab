namespace Valquor.Engine;

/// <summary>A value in a range, shown by a fill and an optional handle. A progress bar is a slider that blocks no pointer.</summary>
public sealed class Slider : Control
{
    private float _value;

    public Slider() => DullWhenDisabled = false;

    public event Action<float>? Changed;

    public Image? Fill { get; set; }

    /// <summary>Moved across its parent, which is therefore the stretch that the pointer drags along.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The text on the bar, if it has one.</summary>
    public Label? Label { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => InRange(_value);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
            {
                Faults.Guard(Changed, Value);
            }
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotify(float value)
    {
        _value = InRange(WholeNumbers ? MathF.Round(value) : value);
        Show();
    }

    public void ClearListeners() => Changed = null;

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnPointerDown(Vector2 point) => MoveTo(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => MoveTo(point);

    protected override void OnCreated() => Show();

    private float InRange(float value) => value > MinValue ? MathF.Min(value, MaxValue) : MinValue;

    private void MoveTo(Vector2 point)
    {
        var track = Handle?.Parent as RectTransform ?? Rect;
        Fraction = (track.ScreenToLocal(point).X - track.LocalRect.Min.X) / track.Size.X;
    }

    private void Show()
    {
        Fill?.FillAmount = Fraction;
        if (Handle != null)
        {
            var anchor = new Vector2(Fraction, 0.5f);
            Handle.Place(anchor, anchor, Handle.Pivot, Handle.AnchoredPosition, Handle.SizeDelta);
        }
    }
}
