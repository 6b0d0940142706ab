namespace Valquor.Game.Tests.UI;

internal static class ScreenFaults
{
    /// <summary>
    /// Some screens wake the game manager, which in a bare world starts a level that it cannot find; only faults raised in the
    /// screens' own code matter to these tests.
    /// </summary>
    public static void NoneOfTheScreens()
    {
        foreach (var fault in Faults.Take())
        {
            var lines = fault.Split('\n');
            Assert.DoesNotContain(lines, line => line.Contains(" in ", StringComparison.Ordinal) && !line.Contains("/tests/", StringComparison.Ordinal)
                && (line.Contains("/game/ui/", StringComparison.Ordinal) || line.Contains("/screens/game/", StringComparison.Ordinal)));
        }
    }
}
