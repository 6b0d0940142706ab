namespace Valquor.Content;

public static partial class Kit
{
    private const float TextOutline = 0.085f;

    extension(IUiElement parent)
    {
        /// <summary>Outlined white text, one line high and as wide as the parent.</summary>
        public Label Text(string text, float fontSize = TextSize.Label) => parent.Group("Text").Height(fontSize * 1.3f).Add<Label>(label =>
        {
            label.FontSize = fontSize;
            label.MinFontSize = TextSize.Smallest;
            label.Outline = TextOutline;
            label.OutlineColor = Palette.Ink;
            label.Text = text;
        });

        public Label Title(string text) => parent.Text(text, TextSize.Title);

        public Label Headline(string text) => parent.Text(text, TextSize.Result);

        /// <summary>Quieter text with no outline, for use on panels.</summary>
        public Label Caption(string text, float fontSize = TextSize.Caption) =>
            parent.Text(text, fontSize).Tint(Palette.Soft).With(label => (label.Weight, label.Outline) = (FontWeight.Bold, 0));

        /// <summary>Running text that fills the parent.</summary>
        public Label Paragraph(string text, float fontSize = 40) => parent.Caption(text, fontSize).Fill();
    }

    extension(Label label)
    {
        public Label Aligned(Align align) => label.With(_ => label.Align = align);

        /// <summary>Shrinks rather than wraps.</summary>
        public Label OneLine() => label.With(_ => label.Wrap = false);

        /// <summary>Is always as wide as its text, for use in a row.</summary>
        public Label Snug() => label.Width(0).With(_ => label.Grow = Grow.Width);

        /// <summary>Is always as high as its wrapped text, for use in a column.</summary>
        public Label Growing() => label.Height(0).With(_ => label.Grow = Grow.Height);
    }
}
