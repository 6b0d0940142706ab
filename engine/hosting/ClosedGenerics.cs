using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Valquor.Engine;

/// <summary>
/// The generic types and methods that the code of some assemblies reaches with all their type arguments known, such as a list of
/// ray hits or a look-up of a component by its type: code that is compiled for those arguments at its first call, unless it is
/// compiled ahead.
/// </summary>
/// <remarks>
/// What the code names with its arguments given is read from the assemblies' metadata. The bodies of those instances that are the
/// assemblies' own are then read for what they name over their own type parameters (a tween of a vector makes a value tween of a
/// vector and a closure over it), closed with the same arguments, and so on to the end. Of the framework's code, only a few steps
/// of its generic methods are followed, and what it picks for our value types at run time where our code asks for it
/// (<see cref="RuntimeChoices"/>).
/// </remarks>
internal sealed class ClosedGenerics
{
    /// <summary>How many calls deep the framework's generic methods are followed: far enough for a builder's await to its box.</summary>
    private const int FrameworkDepth = 2;

    private readonly HashSet<Assembly> _own;
    private readonly Dictionary<Assembly, MetadataReader?> _readers = [];
    private readonly HashSet<Type> _types = [];
    private readonly HashSet<MethodBase> _methods = [];
    private readonly HashSet<MethodBase> _walked = [];
    private readonly Queue<(MethodBase Method, int Depth)> _toWalk = new();
    private readonly List<MethodBase> _found = [];

    private ClosedGenerics(IEnumerable<Assembly> own) => _own = [.. own];

    /// <summary>The methods to compile for the generic code that <paramref name="assemblies"/> reach, each once, as they are found.</summary>
    public static IEnumerable<MethodBase> In(IReadOnlyList<Assembly> assemblies)
    {
        var closed = new ClosedGenerics(assemblies);
        var given = 0;
        foreach (var assembly in assemblies)
        {
            closed.Seed(assembly);
            while (given < closed._found.Count)
                yield return closed._found[given++];
        }

        while (closed._toWalk.TryDequeue(out var next))
        {
            closed.Walk(next.Method, next.Depth);
            while (given < closed._found.Count)
                yield return closed._found[given++];
        }
    }

    /// <summary>Adds what an assembly's metadata names with all type arguments given.</summary>
    private void Seed(Assembly assembly)
    {
        if (ReaderOf(assembly) is not { } reader)
            return;
        var module = assembly.ManifestModule;
        for (var row = 1; row <= reader.GetTableRowCount(TableIndex.TypeSpec); row++)
        {
            var handle = MetadataTokens.TypeSpecificationHandle(row);
            if (reader.GetTypeSpecification(handle).DecodeSignature(OpennessOf.Instance, null)
                && module.ResolveType(MetadataTokens.GetToken(handle)) is { IsConstructedGenericType: true } type && NeedsOwnCode(type))
            {
                AddType(type);
            }
        }

        for (var row = 1; row <= reader.GetTableRowCount(TableIndex.MethodSpec); row++)
        {
            var handle = MetadataTokens.MethodSpecificationHandle(row);
            var instantiation = reader.GetMethodSpecification(handle);
            if (instantiation.DecodeSignature(OpennessOf.Instance, null).All(closed => closed) && IsClosedParent(reader, instantiation.Method)
                && module.ResolveMethod(MetadataTokens.GetToken(handle)) is { } method)
            {
                Reached(method, 0);
            }
        }
    }

    /// <summary>Adds a method or field that code being followed names, once its type arguments are known.</summary>
    private void Reached(MemberInfo member, int depth)
    {
        if (member is FieldInfo field)
        {
            if (field.DeclaringType is { IsConstructedGenericType: true } holder && !holder.ContainsGenericParameters)
            {
                if (IsOwn(holder))
                    AddType(holder);
                else if (field.IsStatic)
                    RuntimeChoices.RunFrameworkInitialiser(holder);
            }

            return;
        }

        if (member is not MethodBase method || method.ContainsGenericParameters)
            return;
        Choices(method);
        var generic = method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true };
        if (!generic)
            return;
        if (IsOwn(method.DeclaringType!))
        {
            if (method.DeclaringType is { IsConstructedGenericType: true } type)
                AddType(type);
            if (Add(method))
                _toWalk.Enqueue((method, 0));
        }
        else if (CodeWarmUp.HasBody(method) && method.DeclaringType != typeof(Unsafe) && Add(method) && method.IsGenericMethod
            && depth < FrameworkDepth && OverValues(method))
        {
            _toWalk.Enqueue((method, depth + 1));
        }
    }

    /// <summary>Adds what the framework picks at run time for what a named method was given.</summary>
    private void Choices(MethodBase method)
    {
        var any = false;
        foreach (var chosen in RuntimeChoices.For(method))
        {
            AddChosenType(chosen);
            any = true;
        }

        // The call itself may reach more of the framework's code over the same arguments, such as a list's span for its sort.
        if (any)
            _toWalk.Enqueue((method, FrameworkDepth));
    }

    private void AddType(Type type)
    {
        foreach (var closed in WithNested(type).Where(_types.Add))
        {
            foreach (var chosen in RuntimeChoices.For(closed))
                AddChosenType(chosen);
            var own = IsOwn(closed);
            foreach (var method in CodeWarmUp.Declared(closed))
            {
                if (Add(method) && own)
                    _toWalk.Enqueue((method, 0));
            }
        }
    }

    /// <summary>Adds a framework type chosen for our arguments, and follows its code a step into the framework.</summary>
    private void AddChosenType(Type chosen)
    {
        if (!_types.Add(chosen))
            return;
        RuntimeChoices.RunFrameworkInitialiser(chosen);
        foreach (var helper in CodeWarmUp.Declared(chosen))
        {
            if (Add(helper))
                _toWalk.Enqueue((helper, 1));
        }
    }

    private bool Add(MethodBase method)
    {
        if (!_methods.Add(method))
            return false;
        _found.Add(method);
        return true;
    }

    /// <summary>Follows what a closed method's body names over its own type parameters, with its arguments put in.</summary>
    private void Walk(MethodBase method, int depth)
    {
        if (!_walked.Add(method) || method.Module is not { } module || ReaderOf(module.Assembly) is not { } reader)
            return;
        var typeArguments = method.DeclaringType is { IsConstructedGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var token in IlTokens.Of(method))
        {
            if (!IsOpen(reader, MetadataTokens.EntityHandle(token)))
                continue;
            var resolved = Resolve(module, token, typeArguments, methodArguments);
            // Our code reaching a generic type gets all of it, as where it names one with its arguments given; the framework's
            // code gets only what it calls.
            if (depth == 0 && (resolved as Type ?? resolved?.DeclaringType) is { IsConstructedGenericType: true } named
                && !named.ContainsGenericParameters && (IsOwn(named) || NeedsOwnCode(named)))
            {
                AddType(named);
            }

            switch (resolved)
            {
                case MethodBase called:
                    Reached(called, depth);
                    break;
                case FieldInfo field:
                    Reached(field, depth);
                    break;
            }
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException
            or FileNotFoundException or FileLoadException)
        {
            // A member the runtime cannot close over these arguments (a constraint it does not meet), or of a library that is not
            // shipped, is never reached with them.
            return null;
        }
    }

    /// <summary>
    /// Whether a framework method is closed over a value type. Over references alone it runs the framework's shared code, most of
    /// which is made ahead of time with the framework, and following it would only find more of the same.
    /// </summary>
    private static bool OverValues(MethodBase method) =>
        method.GetGenericArguments().Concat(method.DeclaringType?.GetGenericArguments() ?? []).Any(argument => argument.IsValueType);

    private bool IsOwn(Type type) => _own.Contains((type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type).Assembly);

    private unsafe MetadataReader? ReaderOf(Assembly assembly)
    {
        if (!_readers.TryGetValue(assembly, out var reader))
        {
            reader = assembly.TryGetRawMetadata(out var blob, out var length) ? new MetadataReader(blob, length) : null;
            _readers[assembly] = reader;
        }

        return reader;
    }

    /// <summary>Whether a token in a body names a type parameter of its type or method, and so is known only with its arguments.</summary>
    private static bool IsOpen(MetadataReader reader, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeSpecification:
                return !reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(OpennessOf.Instance, null);
            case HandleKind.MethodSpecification:
                var instantiation = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                return !instantiation.DecodeSignature(OpennessOf.Instance, null).All(closed => closed) || !IsClosedParent(reader, instantiation.Method);
            case HandleKind.MemberReference:
                var parent = reader.GetMemberReference((MemberReferenceHandle)handle).Parent;
                return parent.Kind == HandleKind.TypeSpecification
                    && !reader.GetTypeSpecification((TypeSpecificationHandle)parent).DecodeSignature(OpennessOf.Instance, null);
            default:
                return false;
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
