namespace Valquor.Engine;

/// <summary>Rows that are added to and removed from the debug console together.</summary>
public sealed class ConsoleContainer
{
    private readonly List<ConsoleRow> _rows = [];

    public IReadOnlyList<ConsoleRow> Rows => _rows;

    public void Add(ConsoleRow row)
    {
        _rows.Add(row);
        DebugConsole.Version++;
    }

    public bool Remove(ConsoleRow row)
    {
        DebugConsole.Version++;
        return _rows.Remove(row);
    }
}
