using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Valquor.Engine;

public enum LoadPhase
{
    /// <summary>Resources and scenes register themselves; nothing is loaded or started yet.</summary>
    Content,
    Earliest,
    BeforeFirstScene,

    /// <summary>After the first scene's created and enabled callbacks, before any start callback.</summary>
    AfterFirstScene,
}

/// <summary>Runs a static method without parameters at launch. Hooks of a phase run by <see cref="Order"/>, assembly and type name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute(LoadPhase phase) : Attribute
{
    public LoadPhase Phase => phase;
    public int Order { get; init; }

    /// <summary>
    /// The hooks of these assemblies by phase. They are found in each assembly's metadata, so that only the types that have hooks
    /// are loaded; an assembly whose metadata cannot be read is searched type by type.
    /// </summary>
    internal static ILookup<LoadPhase, Action> FindAll(IEnumerable<Assembly> assemblies) =>
        InOrder(assemblies.SelectMany(assembly => FromMetadata(assembly) ?? ByReflection(assembly)));

    /// <summary>The same as <see cref="FindAll"/>, by reflection over every type.</summary>
    internal static ILookup<LoadPhase, Action> FindAllByReflection(IEnumerable<Assembly> assemblies) =>
        InOrder(assemblies.SelectMany(ByReflection));

    private static ILookup<LoadPhase, Action> InOrder(IEnumerable<MethodInfo> methods) => methods
        .Select(method => (Hook: method.GetCustomAttribute<LoadHookAttribute>()!, Method: method))
        .OrderBy(found => found.Hook.Order)
        .ToLookup(found => found.Hook.Phase, found => found.Method.CreateDelegate<Action>());

    /// <summary>An assembly's hooks by the full name of their type, then in the type's own order.</summary>
    private static IEnumerable<MethodInfo> ByReflection(Assembly assembly) => assembly.GetTypes()
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => method.IsDefined(typeof(LoadHookAttribute), inherit: false));

    /// <inheritdoc cref="ByReflection"/>
    private static unsafe List<MethodInfo>? FromMetadata(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
        {
            return null;
        }

        var reader = new MetadataReader(blob, length);
        var module = assembly.ManifestModule;
        var found = new List<MethodInfo>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind == HandleKind.MethodDefinition && IsThisAttribute(reader, attribute.Constructor)
                && module.ResolveMethod(MetadataTokens.GetToken(attribute.Parent)) is MethodInfo { IsStatic: true } method)
            {
                found.Add(method);
            }
        }

        return
        [
            .. found.OrderBy(method => method.DeclaringType!.FullName, StringComparer.Ordinal)
                .ThenBy(method => method.MetadataToken),
        ];
    }

    private static bool IsThisAttribute(MetadataReader reader, EntityHandle constructor)
    {
        var type = constructor.Kind switch
        {
            HandleKind.MemberReference => reader.GetMemberReference((MemberReferenceHandle)constructor).Parent,
            HandleKind.MethodDefinition => reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType(),
            _ => default(EntityHandle),
        };
        var (space, name) = type.Kind switch
        {
            HandleKind.TypeReference => (reader.GetTypeReference((TypeReferenceHandle)type).Namespace,
                reader.GetTypeReference((TypeReferenceHandle)type).Name),
            HandleKind.TypeDefinition => (reader.GetTypeDefinition((TypeDefinitionHandle)type).Namespace,
                reader.GetTypeDefinition((TypeDefinitionHandle)type).Name),
            _ => (default(StringHandle), default(StringHandle)),
        };
        return !name.IsNil && reader.StringComparer.Equals(name, nameof(LoadHookAttribute))
            && reader.StringComparer.Equals(space, typeof(LoadHookAttribute).Namespace!);
    }
}
