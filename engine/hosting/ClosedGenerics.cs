using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Valquor.Engine;

/// <summary>
/// The generic types and methods an assembly's code names with all their type arguments given, such as a list of ray hits or a
/// look-up of a component by its type: code that is compiled for those arguments at its first call, unless it is compiled ahead.
/// </summary>
internal static class ClosedGenerics
{
    public static unsafe IEnumerable<MethodBase> In(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return [];
        var reader = new MetadataReader(blob, length);
        var module = assembly.ManifestModule;
        var found = new List<MethodBase>();
        var types = new HashSet<Type>();
        for (var row = 1; row <= reader.GetTableRowCount(TableIndex.TypeSpec); row++)
        {
            var handle = MetadataTokens.TypeSpecificationHandle(row);
            if (reader.GetTypeSpecification(handle).DecodeSignature(OpennessOf.Instance, null)
                && module.ResolveType(MetadataTokens.GetToken(handle)) is { IsConstructedGenericType: true } type && NeedsOwnCode(type))
            {
                foreach (var closed in WithNested(type).Concat(HelpersOf(assembly, type.GetGenericArguments())).Where(types.Add))
                    found.AddRange(CodeWarmUp.Declared(closed));
            }
        }

        for (var row = 1; row <= reader.GetTableRowCount(TableIndex.MethodSpec); row++)
        {
            var handle = MetadataTokens.MethodSpecificationHandle(row);
            var instantiation = reader.GetMethodSpecification(handle);
            if (instantiation.DecodeSignature(OpennessOf.Instance, null).All(closed => closed) && IsClosedParent(reader, instantiation.Method)
                && module.ResolveMethod(MetadataTokens.GetToken(handle)) is { } method)
            {
                found.Add(method);
                foreach (var helper in HelpersOf(assembly, method.GetGenericArguments()).Where(types.Add))
                    found.AddRange(CodeWarmUp.Declared(helper));
            }
        }

        return found;
    }

    /// <summary>
    /// The framework's own generic helpers that its collections and sorting reach with the assembly's structures and enumerations
    /// as their arguments, which no code names: the sorting of a list of ray hits, or of sprites by their depths, and the
    /// comparing of enumerations and structures as keys.
    /// </summary>
    private static IEnumerable<Type> HelpersOf(Assembly assembly, Type[] arguments)
    {
        var valueTypes = arguments.Where(argument => argument.IsValueType && argument.Assembly == assembly && !argument.ContainsGenericParameters);
        foreach (var argument in valueTypes)
        {
            foreach (var name in (string[])["System.Span`1", "System.ReadOnlySpan`1", "System.Collections.Generic.ArraySortHelper`1"])
            {
                if (Closed(name, argument) is { } helper)
                    yield return helper;
            }

            if (argument.IsEnum)
            {
                if (Closed("System.Collections.Generic.EnumEqualityComparer`1", argument) is { } equality)
                    yield return equality;
            }
            else if (argument.IsAssignableTo(typeof(IEquatable<>).MakeGenericType(argument))
                && Closed("System.Collections.Generic.GenericEqualityComparer`1", argument) is { } equality)
            {
                yield return equality;
            }
        }

        // Sorting one span by the keys in another.
        if (arguments is [var keys, var items] && (keys.IsValueType && keys.Assembly == assembly || items.IsValueType && items.Assembly == assembly)
            && !keys.ContainsGenericParameters && !items.ContainsGenericParameters)
        {
            if (Closed("System.Collections.Generic.ArraySortHelper`2", keys, items) is { } pairs)
                yield return pairs;
            if (keys.IsAssignableTo(typeof(IComparable<>).MakeGenericType(keys))
                && Closed("System.Collections.Generic.GenericArraySortHelper`2", keys, items) is { } compared)
                yield return compared;
        }
    }

    private static Type? Closed(string name, params Type[] arguments)
    {
        try
        {
            return typeof(object).Assembly.GetType(name)?.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            // An argument that breaks the helper's constraints is one the framework never closes it over.
            return null;
        }
    }

    /// <summary>
    /// Whether a type's code is its own: over references, the framework's generic types share code made ahead of time, but the
    /// engine's and the game's do not, and no code is made ahead for value types.
    /// </summary>
    private static bool NeedsOwnCode(Type type) =>
        type.GetGenericArguments().Any(argument => argument.IsValueType) || type.Assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) != true
            && type.Assembly != typeof(object).Assembly;

    /// <summary>A type and, closed over its arguments, the types nested in it, such as the state machines of its routines.</summary>
    private static IEnumerable<Type> WithNested(Type type)
    {
        yield return type;
        var arguments = type.GetGenericArguments();
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (nested.GetGenericArguments().Length == arguments.Length)
                yield return nested.MakeGenericType(arguments);
        }
    }

    /// <summary>Whether the method an instantiation names belongs to a type that needs no type arguments of its context.</summary>
    private static bool IsClosedParent(MetadataReader reader, EntityHandle method)
    {
        if (method.Kind == HandleKind.MethodDefinition)
            return !reader.GetTypeDefinition(reader.GetMethodDefinition((MethodDefinitionHandle)method).GetDeclaringType()).GetGenericParameters().Any();
        var parent = reader.GetMemberReference((MemberReferenceHandle)method).Parent;
        return parent.Kind switch
        {
            HandleKind.TypeSpecification => reader.GetTypeSpecification((TypeSpecificationHandle)parent).DecodeSignature(OpennessOf.Instance, null),
            HandleKind.TypeDefinition => !reader.GetTypeDefinition((TypeDefinitionHandle)parent).GetGenericParameters().Any(),
            _ => true,
        };
    }

    /// <summary>Reads a signature as whether it is closed: true unless it names a type parameter of its type or method.</summary>
    private sealed class OpennessOf : ISignatureTypeProvider<bool, object?>
    {
        public static readonly OpennessOf Instance = new();

        public bool GetArrayType(bool elementType, ArrayShape shape) => elementType;
        public bool GetByReferenceType(bool elementType) => elementType;
        public bool GetFunctionPointerType(MethodSignature<bool> signature) => false;
        public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => genericType && typeArguments.All(closed => closed);
        public bool GetGenericMethodParameter(object? genericContext, int index) => false;
        public bool GetGenericTypeParameter(object? genericContext, int index) => false;
        public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => unmodifiedType;
        public bool GetPinnedType(bool elementType) => elementType;
        public bool GetPointerType(bool elementType) => elementType;
        public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => true;
        public bool GetSZArrayType(bool elementType) => elementType;
        public bool GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => true;
        public bool GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => true;
        public bool GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);
    }
}
