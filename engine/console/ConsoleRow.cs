using System.ComponentModel;
using System.Globalization;

namespace Valquor.Engine;

/// <summary>One line of the debug console: a value to watch or edit, or a button.</summary>
public sealed class ConsoleRow
{
    private Func<object?>? _get;
    private Action<object?>? _set;
    private Action? _press;

    private ConsoleRow(string name, string category, int sortPriority)
    {
        Name = name;
        Category = category;
        SortPriority = sortPriority;
    }

    public string Name { get; }

    public string Category { get; }

    /// <summary>Lower numbers are listed first within the category.</summary>
    public int SortPriority { get; }

    /// <summary>The kind of value shown; null for a button.</summary>
    public Type? ValueType { get; private init; }

    public bool IsButton => _press != null;

    public bool IsEditable => _set != null;

    public object? CurrentValue => _get?.Invoke();

    public string Text => Convert.ToString(CurrentValue, CultureInfo.InvariantCulture) ?? "";

    /// <summary>A row for a bool, number, enumeration or text. Without a setter it is read-only.</summary>
    public static ConsoleRow Value<T>(string name, Func<T> get, Action<T>? set = null, string category = "Default", int sortPriority = 0) =>
        new(name, category, sortPriority)
        { ValueType = typeof(T), _get = () => get(), _set = set == null ? null : value => set((T)value!) };

    public static ConsoleRow Button(string name, Action press, string category = "Default", int sortPriority = 0) =>
        new(name, category, sortPriority) { _press = press };

    public void Press() => _press?.Invoke();

    /// <summary>Sets the value from typed text. False if the row is read-only or the text is no such value.</summary>
    public bool TrySet(string text)
    {
        if (_set == null)
        {
            return false;
        }

        object? value;
        try
        {
            value = TypeDescriptor.GetConverter(ValueType!).ConvertFromInvariantString(text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or NotSupportedException)
        {
            return false;
        }

        _set(value);
        return true;
    }
}
