using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace KorvantaGames.VordelModule.Records;

/// <summary>The closed set of types that a store may hold, and the names that its records give them.</summary>
internal static class StoredTypes
{
    public const string EnumValueMember = "value__";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>The format's code for each primitive type.</summary>
    public static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(char)] = 3,
        [typeof(decimal)] = 5,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(sbyte)] = 10,
        [typeof(float)] = 11,
        [typeof(TimeSpan)] = 12,
        [typeof(DateTime)] = 13,
        [typeof(ushort)] = 14,
        [typeof(uint)] = 15,
        [typeof(ulong)] = 16,
    };

    private static readonly Dictionary<string, Type> _systemTypes = PrimitiveCodes.Keys
        .Concat([typeof(string), typeof(object), typeof(List<>), typeof(Dictionary<,>), typeof(KeyValuePair<,>)])
        .ToDictionary(type => type.FullName!);

    public static bool Is(this Type type, Type genericDefinition) =>
        type.IsConstructedGenericType && type.GetGenericTypeDefinition() == genericDefinition;

    /// <summary>The library that a record of this type must name; none for the system's own types.</summary>
    public static string? LibraryOf(Type type) =>
        type.IsArray ? LibraryOf(type.GetElementType()!) : IsMarked(type) ? type.Assembly.GetName().Name : null;

    /// <exception cref="SerializationException">The type is not one that a store may hold.</exception>
    public static string NameOf(Type type)
    {
        if (type.IsSZArray && type.GetElementType() is { IsArray: false } element)
        {
            return NameOf(element) + "[]";
        }

        var definition = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        if (!IsMarked(definition) && !_systemTypes.ContainsValue(definition))
        {
            throw new SerializationException($"{type} is not marked as a stored type.");
        }

        return type.IsConstructedGenericType ? GenericName(definition.FullName!, type.GenericTypeArguments) : type.FullName!;
    }

    public static string GenericName(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(type => $"[{NameOf(type)}, {LibraryOf(type) ?? SystemLibrary}]"))}]";

    /// <summary>The type that a record names. Nothing is loaded or created to find out.</summary>
    /// <exception cref="SerializationException">It is not one that a store may hold.</exception>
    public static Type Resolve(TypeName name)
    {
        if (name.IsSZArray)
        {
            return Resolve(name.GetElementType()).MakeArrayType();
        }

        if (name.IsConstructedGenericType)
        {
            return Resolve(name.GetGenericTypeDefinition()).MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]);
        }

        return (name.IsSimple ? _systemTypes.GetValueOrDefault(name.FullName) ?? FindMarked(name) : null)
            ?? throw new SerializationException($"{name.FullName} is not a stored type.");
    }

    /// <summary>The stored fields of a marked type, an auto-property's under the property's name.</summary>
    public static IEnumerable<(string Name, FieldInfo Field)> MembersOf(Type type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(own))
            {
                yield return (field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name, field);
            }
        }
    }

    private static bool IsMarked(Type type) => type.IsDefined(typeof(StoredTypeAttribute), inherit: false);

    private static Type? FindMarked(TypeName name) => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.GetName().Name == name.AssemblyName?.Name && CanHoldMarkedTypes(assembly))
        .Select(assembly => assembly.GetType(name.FullName))
        .FirstOrDefault(type => type is not null && IsMarked(type));

    private static bool CanHoldMarkedTypes(Assembly assembly)
    {
        var own = typeof(StoredTypeAttribute).Assembly;
        return assembly == own || assembly.GetReferencedAssemblies().Any(reference => reference.Name == own.GetName().Name);
    }
}
