using System.Diagnostics.CodeAnalysis;

namespace Valquor.Engine;

/// <summary>Which side of a label follows its text.</summary>
public enum Grow
{
    None,
    Width,
    Height,
}

/// <summary>
/// Text that wraps, then shrinks, to fit its rectangle. Markup: b, i, u, s, br, color=#RRGGBB, size=80%, link="id",
/// and sprite=N or sprite index=N for the picture at <see cref="InlineSpriteFolder"/>N.
/// </summary>
public sealed class Label : Visual
{
    public const string InlineSpriteFolder = "Inline/";

    private TextRequest _laidOut;
    private TextLayout? _layout;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            OnResized();
        }
    } = "";

    public float FontSize { get; set; } = 44;

    /// <summary>The text shrinks no further than this.</summary>
    public float MinFontSize { get; set; } = 30;

    public FontWeight Weight { get; set; } = FontWeight.Black;

    public Align Align { get; set; } = Align.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Draws the characters from right to left in the order given, with no reordering.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>The outline's thickness as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Grow Grow
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    }

    public string PlainText => RichText ? Markup.Strip(Text) : Text;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Current.Size;

    public float ShownFontSize => Current.FontSize;

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool Overflows => Text.Length > 0 && !Current.Fits;

    /// <summary>The text's own rectangle within the element.</summary>
    internal Rect TextArea => new(Rect.LocalRect.Min + (Rect.Size - TextSize) * Align.ToPoint(), TextSize);

    /// <summary>Where the words stand on screen, which may be well inside a wide box.</summary>
    public Rect ScreenTextArea => new Placement { ToScreen = Canvas.Flatten(Rect.WorldMatrix) }.Enclose(TextArea);

    private TextLayout Current
    {
        get
        {
            var box = new Vector2(
                Grow == Grow.Width ? float.PositiveInfinity : Rect.Size.X, Grow == Grow.Height ? float.PositiveInfinity : Rect.Size.Y);
            var request = new TextRequest(
                Text, box, FontSize, MinFontSize, Weight, Align, Wrap, RichText, RightToLeft, Color with { A = 1 }, OutlineColor, Outline);
            if (_layout == null || request != _laidOut)
            {
                _laidOut = request;
                _layout = TextLayout.Of(request);
            }

            return _layout;
        }
    }

    /// <summary>The id of the link under a point in screen units, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Rect.ScreenToLocal(screenPoint);
        return Current.LinkAt(new Vector2(point.X - TextArea.Min.X, TextArea.Max.Y - point.Y));
    }

    internal override void OnResized()
    {
        if (Grow != Grow.None && IsActiveAndEnabled)
        {
            Rect.Size = Grow == Grow.Width ? Rect.Size with { X = TextSize.X } : Rect.Size with { Y = TextSize.Y };
        }
    }

    internal override void Draw(UiDrawList list, in Placement placement)
    {
        // Rows scrolled out of sight are not even shaped.
        if (Text.Length == 0
            || !placement.Shows(new Rect(Rect.LocalRect.Min - new Vector2(FontSize), Rect.Size + new Vector2(FontSize * 2))))
        {
            return;
        }

        var layout = Current;
        var margin = new Vector2(layout.Margin);
        var area = new Rect(TextArea.Min - margin, layout.Size + margin * 2);
        if (list.Begin(placement, area, Color.White with { A = Color.A }))
        {
            list.SnapTo(area, list.Use(this, layout, area.Size, placement));
            list.AddRect(area.Min, area.Max, Vector2.Zero, Vector2.One);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnResized();
    }
}
