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
                foreach (var closed in WithNested(type).Where(types.Add))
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
            }
        }

        return found;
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
