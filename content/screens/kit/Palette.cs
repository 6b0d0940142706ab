namespace Valquor.Content;

/// <summary>The three colours of a raised surface: its gradient and its lower edge.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Edge)
{
    /// <summary>Go, buy, play.</summary>
    public static Tone Go { get; } = Of(0x7BE04A, 0x3FAE2A, 0x22701A);

    /// <summary>Rewards, videos and the current choice.</summary>
    public static Tone Reward { get; } = Of(0xFFD84A, 0xFFA41B, 0xB5650A);

    public static Tone Navigate { get; } = Of(0x55B8FF, 0x2480E8, 0x154E9C);

    public static Tone Danger { get; } = Of(0xFF6B5A, 0xE03A2A, 0x8E1C14);

    public static Tone Premium { get; } = Of(0xC58BFF, 0x8A4DE8, 0x532596);

    /// <summary>Secondary and locked things.</summary>
    public static Tone Quiet { get; } = Of(0x3A5A96, 0x27406E, 0x16233F);

    public static Tone Silver { get; } = Of(0xFFFFFF, 0xC9D6E6, 0x7F92AD);

    public static Tone Of(uint top, uint bottom, uint edge) => new(Color.Rgb(top), Color.Rgb(bottom), Color.Rgb(edge));
}

/// <summary>The flat colours of the screens.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x101A2E);
    public static readonly Color Bar = Color.Rgb(0x1B2B4B);
    public static readonly Color Panel = Color.Rgb(0x27406E);
    public static readonly Color Well = Color.Rgb(0x16233F);
    public static readonly Color Soft = Color.Rgb(0xC9D6E6);
    public static readonly Color Gold = Tone.Reward.Top;
    public static readonly Color Green = Tone.Go.Top;
    public static readonly Color Red = Tone.Danger.Top;
    public static readonly Color Dim = Color.Rgb(0x070C18) with { A = 0.78f };
}

/// <summary>Font sizes in screen units.</summary>
public static class TextSize
{
    public const float Result = 104;
    public const float Title = 64;
    public const float Label = 44;
    public const float Caption = 34;
    public const float Smallest = 30;
}
