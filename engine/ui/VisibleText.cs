namespace Valquor.Engine;

/// <summary>A label that can be seen, with its text free of markup.</summary>
public sealed record VisibleText(Label Label, string Text, Rect Area, bool Covered);
