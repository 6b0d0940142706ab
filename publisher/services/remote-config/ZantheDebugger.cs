/*
 * Adds a readiness view for each registered provider to the module's debugger, and two buttons
 * that log the default and the cached values.
 */
using System.Text.Json;
using KorvantaGames.Ferrick;

namespace KorvantaGames.ZantheModule;

public sealed class ZantheDebugger : ModuleDebugger<ZantheDebugger, Zanthe, ZantheConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var (name, provider) in Zanthe.Services)
        {
            // Readiness is passed as a function, so the view can ask for it again instead of
            // keeping the value from when it was added.
            AddRequiredView(name, () => provider.Ready, null, int.MinValue + 5);
        }
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Log Default Variables", () => LogValues(Zanthe.Instance.DefaultRemoteVariables), 1);
        AddOptionalButton("Log Cached Variables", () => LogValues(Zanthe.Vordel.StoredValues), 2);
    }

    private static void LogValues(Dictionary<string, object?> values)
    {
        foreach (var (key, value) in values)
        {
            // Strings and primitives are logged as they are. The rest goes through JSON, null
            // included, which prints as null.
            var plain = value is string || value?.GetType().IsPrimitive == true;
            Zanthe.ModuleLogger.DebugFormat("{0} = {1}", key, plain ? value : JsonSerializer.Serialize(value));
        }
    }
}
