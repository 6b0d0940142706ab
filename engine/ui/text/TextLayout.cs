using Topten.RichTextKit;

namespace Valquor.Engine;

/// <summary>Everything that decides how a text looks.</summary>
internal readonly record struct TextRequest(
    string Text, Vector2 Box, float FontSize, float MinFontSize, FontWeight Weight, Align Align, bool Wrap, bool RichText, bool RightToLeft,
    Color Color, Color OutlineColor, float Outline);

/// <summary>A shaped, wrapped and shrunk text. Labels that ask for the same text share one, and so one texture.</summary>
internal sealed partial class TextLayout : IPicture
{
    private const int CacheLimit = 1024;
    private const float ShrinkStep = 0.94f;

    /// <summary>Letters that keep an inline picture's place: about a line high in width, and never trimmed as blanks are.</summary>
    private const string PictureSpacer = "nn";

    private const string ForceLeftToRight = "\u202D";

    private static Dictionary<TextRequest, TextLayout> _recent = [];
    private static Dictionary<TextRequest, TextLayout> _older = [];

    private readonly TextRequest _request;
    private readonly TextBlock _block = new() { FontMapper = Fonts.Instance, BaseDirection = TextDirection.LTR };
    private readonly List<TextSpan> _spans;

    private TextLayout(TextRequest request)
    {
        _request = request;
        _spans = request.RichText ? Markup.Parse(request.Text, request.FontSize) : [new TextSpan(request.Text)];
        var smallest = MathF.Min(request.MinFontSize, request.FontSize);
        Shape(request.FontSize);
        while ((!Fits || SplitsAWord()) && FontSize > smallest)
        {
            var step = request.Wrap ? ShrinkStep : MathF.Min(0.99f, MathF.Min(request.Box.X / Size.X, request.Box.Y / InkHeight));
            Shape(MathF.Max(smallest, FontSize * step));
        }

        foreach (var span in _spans.Where(span => span.Sprite != null))
        {
            _pictures[span.Sprite!] = Resources.Expect<Sprite>(span.Sprite!);
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Fits => Size.X <= _request.Box.X + 0.5f && InkHeight <= _request.Box.Y + 0.5f;

    /// <summary>Room around the lines for the outline, accents and inline pictures.</summary>
    public float Margin => MathF.Ceiling(FontSize * (_request.Outline + 0.12f)) + 2;

    /// <summary>A line's box has air above and below its letters, which may stick out of the label unseen.</summary>
    private float InkHeight => Size.Y - FontSize * 0.25f;

    public static TextLayout Of(in TextRequest request)
    {
        if (_recent.TryGetValue(request, out var layout))
        {
            return layout;
        }

        if (_recent.Count >= CacheLimit)
        {
            (_older, _recent) = (_recent, _older);
            _recent.Clear();
        }

        return _recent[request] = _older.GetValueOrDefault(request) ?? new TextLayout(request);
    }

    /// <summary>The link at a point measured from the text's top left, y down.</summary>
    public string? LinkAt(Vector2 point) => _block.Lines
        .Where(line => point.Y >= line.YCoord && point.Y <= line.YCoord + line.Height)
        .SelectMany(line => line.Runs)
        .Where(run => point.X - Place(run.Line, run.XCoord, run.Width) is var x && x >= 0 && x <= run.Width)
        .Select(run => (run.Style as SpanStyle)?.Span.Link)
        .FirstOrDefault();

    private void Shape(float fontSize)
    {
        FontSize = fontSize;
        _block.Clear();
        _block.MaxWidth = _request.Wrap && float.IsFinite(_request.Box.X) ? MathF.Max(_request.Box.X + 0.5f, fontSize) : null;
        foreach (var span in _spans)
        {
            var text = span.Sprite != null ? PictureSpacer : span.Text;
            if (_request.RightToLeft)
            {
                // Shaped strictly in the order given; each line is turned round when it is placed.
                text = ForceLeftToRight + text.Replace("\n", "\n" + ForceLeftToRight);
            }

            var weight = span.Bold ? FontWeight.Black : _request.Weight;
            _block.AddText(text, new SpanStyle(span) { FontSize = fontSize * span.Scale, FontWeight = (int)weight });
        }

        Size = new Vector2(_block.MeasuredWidth, _block.MeasuredHeight);
    }

    /// <summary>Wrapping had to cut through a word, which a smaller size may avoid. Scripts without blanks break anywhere.</summary>
    private bool SplitsAWord()
    {
        return _block.Lines.Skip(1).Any(line => line.Length > 0 && InWord(line.Start - 1) && InWord(line.Start));

        bool InWord(int index) => _block.CodePoints[index] is < 0xE00 and var code && char.IsLetterOrDigit((char)code);
    }

    /// <summary>Where a piece of a line starts, once the line is aligned and, for right-to-left text, turned round.</summary>
    private float Place(TextLine line, float x, float width) =>
        (Size.X - line.Width) * _request.Align.ToPoint().X + (_request.RightToLeft ? line.Width - x - width : x);

    private sealed class SpanStyle(TextSpan span) : Style
    {
        public TextSpan Span => span;
    }
}
