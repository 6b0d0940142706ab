using System.Globalization;

namespace Valquor.Engine;

/// <summary>A language that texts can be written in, named by its code ("en", "pt-BR").</summary>
public sealed record Locale(string Code)
{
    public static Locale Default { get; } = new("en");

    /// <summary>The locale whose texts the game shows.</summary>
    public static Locale Selected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SelectedChanged?.Invoke();
            }
        }
    } = Default;

    public static event Action? SelectedChanged;

    public CultureInfo Culture => CultureInfo.GetCultureInfo(Code);
}
