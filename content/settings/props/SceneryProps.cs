using System.Reflection;
using System.Text.Json;

namespace Valquor.Content;

/// <summary>Every prop. A public one can be placed by any level, under its name with a small first letter.</summary>
internal static partial class SceneryProps
{
    private static readonly Paint _dark = 0x24272E;
    private static readonly Paint _rust = 0x8C5536;
    private static readonly Paint _caution = 0xE0B23A;
    private static readonly Paint _white = 0xEEEEE8;

    public static IReadOnlyDictionary<string, Prop> ByName => field ??= typeof(SceneryProps)
        .GetProperties(BindingFlags.Public | BindingFlags.Static).Where(entry => entry.PropertyType == typeof(Prop))
        .ToDictionary(entry => JsonNamingPolicy.CamelCase.ConvertName(entry.Name), entry => (Prop)entry.GetValue(null)!);
}
