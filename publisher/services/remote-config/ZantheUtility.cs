using System.Reflection;
using System.Text.Json;
using KorvantaGames.ZantheModule.Attributes;

namespace KorvantaGames.ZantheModule;

public static class ZantheUtility
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A setting's JSON names its record's fields and settable properties, in any case.</summary>
    internal static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNameCaseInsensitive = true,
    };

    public static string GetCacheId(string? key, object config, MemberInfo field) =>
        string.IsNullOrWhiteSpace(key) ? $"{config.GetType().Name}_{field.Name}" : key;

    /// <summary>A field's value in the form in which it is cached and handed to the providers as a default.</summary>
    public static object? ExtractValue(object config, MemberInfo field, Parser parserType)
    {
        var type = TypeOf(field);
        var value = field is PropertyInfo property ? property.GetValue(config) : ((FieldInfo)field).GetValue(config);
        return type.IsEnum ? Convert.ToInt32(value)
            : parserType == Parser.JSON ? JsonSerializer.Serialize(value, type, JsonOptions)
            : type == typeof(string) ? value ?? ""
            : value;
    }

    /// <summary>The marked members of a type, in the order of their declaration.</summary>
    public static IEnumerable<(MemberInfo Field, RemoteSettingAttribute Marker)> GetMarkedFields(Type type) =>
        from member in type.GetMembers(AnyMember)
        let marker = member.GetCustomAttribute<RemoteSettingAttribute>()
        where marker is not null
        orderby (type.GetField($"<{member.Name}>k__BackingField", AnyMember) ?? member).MetadataToken
        select (member, marker);

    internal static Type TypeOf(MemberInfo field) => field is PropertyInfo property ? property.PropertyType : ((FieldInfo)field).FieldType;
}
