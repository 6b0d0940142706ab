using KorvantaGames.Ferrick.Managers;

namespace KorvantaGames.Ferrick.Routines;

public static class Extensions
{
    /// <summary>Runs the steps on the <see cref="RoutineManager"/>. The routine's own <c>Stop</c> ends it.</summary>
    public static Routine Start(this IEnumerator<Wait> routine) => RoutineManager.Instance.StartRoutine(routine);

    /// <summary>Stops a routine that <see cref="Start"/> began; a finished or stopped one is left as it is.</summary>
    public static void Stop(Routine? routine) => routine?.Stop();
}
