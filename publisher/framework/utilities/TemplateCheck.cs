namespace KorvantaGames.Utilities;

/// <summary>The check that a service popup offers to whoever edits its template.</summary>
internal static class TemplateCheck
{
    /// <summary>Reports the message of every problem that holds; true when none does.</summary>
    public static bool Passes(Action<string> report, params (bool Holds, string Message)[] problems)
    {
        var found = Array.FindAll(problems, problem => problem.Holds);
        Array.ForEach(found, problem => report(problem.Message));
        return found.Length == 0;
    }
}
