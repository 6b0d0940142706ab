namespace Valquor.Engine;

/// <summary>The testers' console. It has no presence on screen until <see cref="Initialize"/> is called.</summary>
public static class DebugConsole
{
    /// <summary>Where the template that shows the console is registered.</summary>
    public const string ViewPath = "Console/DebugConsole";

    private static readonly ConsoleContainer _looseRows = new();
    private static readonly List<ConsoleContainer> _containers = [_looseRows];

    public static bool IsInitialized { get; private set; }

    /// <summary>Changes whenever a row may have come or gone.</summary>
    public static int Version { get; internal set; }

    /// <summary>Every row, by category, then by sort priority, then in the order of adding.</summary>
    public static IEnumerable<ConsoleRow> Rows => _containers
        .SelectMany(container => container.Rows)
        .OrderBy(row => row.Category, StringComparer.OrdinalIgnoreCase)
        .ThenBy(row => row.SortPriority);

    public static void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        Resources.Load<Template>(ViewPath)?.Instantiate();
    }

    public static void Add(ConsoleRow row) => _looseRows.Add(row);

    public static void Remove(ConsoleRow row) => _looseRows.Remove(row);

    public static void Add(ConsoleContainer container)
    {
        if (!_containers.Contains(container))
        {
            _containers.Add(container);
            Version++;
        }
    }

    public static void Remove(ConsoleContainer container)
    {
        _containers.Remove(container);
        Version++;
    }
}
