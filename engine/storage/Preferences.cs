namespace Valquor.Engine;

/// <summary>Why what is saved cannot reach the disk.</summary>
public enum SaveProblem
{
    None,

    /// <summary>The profile's folder cannot be made or written to.</summary>
    Unwritable,

    DiskFull,
}

/// <summary>
/// Small saved values by key. A value of the wrong kind reads as absent. Changes reach the disk within a second; while they cannot,
/// the values live on in memory, the file on disk stays as it was, and the write is tried again.
/// </summary>
public static class Preferences
{
    private const double FlushDelay = 0.5;

    private static Dictionary<string, object> _values = [];
    private static PreferenceFile? _file;
    private static double? _flushDue;

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>What keeps the values from the disk at the moment, found at opening or at the last write.</summary>
    public static SaveProblem Problem { get; private set; }

    /// <summary>
    /// Whether something had been saved in the open profile and nothing of it could be read, neither the file nor its last good copy,
    /// so that the values start afresh.
    /// </summary>
    public static bool WasLost { get; private set; }

    /// <summary>Raised on the main thread when <see cref="Problem"/> changes.</summary>
    public static event Action<SaveProblem>? ProblemChanged;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        _values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        _values.Clear();
        MarkChanged();
    }

    /// <summary>Writes any changes now. A failed write is logged and tried again later.</summary>
    public static void Flush()
    {
        if (_flushDue is null)
            return;
        _flushDue = null;
        try
        {
            _file?.Write(_values);
            Report(SaveProblem.None);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            if (Problem == SaveProblem.None)
                Log.Error($"The preferences could not be saved and will be tried again: {exception.Message}");
            Report(ProblemOf(exception));
            MarkChanged();
        }
    }

    /// <summary>
    /// Reads a profile's preferences, unless they are the ones already open. Tools may do so before launch, after the profile's log
    /// is open (<see cref="GameLoop.OpenProfile"/>), so that what was wrong with the file is logged.
    /// </summary>
    public static void Open(string profileDirectory)
    {
        var opened = new PreferenceFile(Path.GetFullPath(Path.Combine(profileDirectory, "preferences.json")));
        if (opened == _file)
            return;
        _file = opened;
        _values = _file.Read(out var lost);
        WasLost = lost;
        Report(_file.CanWrite(out var refusal) ? SaveProblem.None : ProblemOf(refusal!));
        if (Problem != SaveProblem.None)
            Log.Error($"Nothing can be saved in {profileDirectory}: {refusal!.Message}");
    }

    /// <summary>Takes note that the disk refused a write of what the profile holds, or took one again.</summary>
    public static void Report(SaveProblem problem)
    {
        if (problem == Problem)
            return;
        Problem = problem;
        Faults.Guard(ProblemChanged, problem);
    }

    internal static void FlushIfDue()
    {
        if (Time.PreciseReal >= _flushDue)
            Flush();
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        MarkChanged();
    }

    private static SaveProblem ProblemOf(Exception refusal) => refusal.IsDiskFull() ? SaveProblem.DiskFull : SaveProblem.Unwritable;

    private static void MarkChanged() => _flushDue ??= Time.PreciseReal + FlushDelay;
}
