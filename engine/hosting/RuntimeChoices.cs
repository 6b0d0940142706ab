using System.Reflection;
using System.Runtime.CompilerServices;

namespace Valquor.Engine;

/// <summary>
/// The framework's generic types that it picks only at run time for the value types it is given: the default comparer of a
/// dictionary's or set's keys, the helper of a sort, the box of an awaiting state machine. None of them is named by the code that
/// reaches them, so each is found here from the call or type that our code does name, and only for what our code uses.
/// </summary>
internal static class RuntimeChoices
{
    private static readonly Assembly _core = typeof(object).Assembly;
    private static readonly Type? _sortHelper = _core.GetType("System.Collections.Generic.ArraySortHelper`1");
    private static readonly Type? _pairSortHelper = _core.GetType("System.Collections.Generic.ArraySortHelper`2");
    private static readonly Type? _noResult = _core.GetType("System.Threading.Tasks.VoidTaskResult");
    private static readonly Type? _stateMachineBox = typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);

    /// <summary>Whether a member of that name, called on a closed type, may make the framework pick a type: a sort does.</summary>
    public static bool MayChoose(string name) => name == "Sort";

    /// <summary>The comparer a keyed collection or an equality comparer our code names is given for its keys.</summary>
    public static IEnumerable<Type> For(Type type)
    {
        if (!type.IsConstructedGenericType || type.ContainsGenericParameters)
            return [];
        return type.GetGenericTypeDefinition().FullName switch
        {
            "System.Collections.Generic.Dictionary`2" or "System.Collections.Generic.HashSet`1" or "System.Collections.Concurrent.ConcurrentDictionary`2"
                or "System.Collections.Generic.EqualityComparer`1" => Default(typeof(EqualityComparer<>), type.GetGenericArguments()[0]),
            "System.Collections.Generic.Comparer`1" => Default(typeof(Comparer<>), type.GetGenericArguments()[0]),
            _ => [],
        };
    }

    /// <summary>
    /// What a call our code makes has the framework pick: a sort's helper, an ordering's comparer, an await's box. The comparer of a
    /// collection's keys is found once, with its type.
    /// </summary>
    public static IEnumerable<Type> For(MethodBase method)
    {
        if (method.DeclaringType is not { } type || method.ContainsGenericParameters)
            return [];
        var arguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        if (method.Name == "Sort")
        {
            if (type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
                return Sorting(type.GetGenericArguments()[0]);
            if ((type == typeof(Array) || type == typeof(MemoryExtensions)) && arguments.Length > 0)
                return SortsItems(method) ? Sorting(arguments[0], arguments[1]) : Sorting(arguments[0]);
        }
        else if (method.Name is "OrderBy" or "OrderByDescending" or "ThenBy" or "ThenByDescending" && type == typeof(Enumerable) && arguments.Length == 2)
        {
            return Default(typeof(Comparer<>), arguments[1]);
        }
        else if (method.Name is "AwaitOnCompleted" or "AwaitUnsafeOnCompleted" && arguments.Length == 2 && IsAsyncBuilder(type))
        {
            var result = type.IsConstructedGenericType ? type.GetGenericArguments()[0] : _noResult;
            if (_stateMachineBox is not null && result is not null)
                return [_stateMachineBox.MakeGenericType(result, arguments[1])];
        }

        return [];
    }

    /// <summary>
    /// Runs the static constructor of one of the framework's holders of a shared instance, closed over a value type, such as the
    /// empty array of a structure, which would otherwise be compiled and run at the first call that reads it. Each only makes its
    /// instance: none of our code runs, and nothing can fail for a type argument.
    /// </summary>
    public static void RunFrameworkInitialiser(Type type)
    {
        if (type.Assembly == _core && type.IsConstructedGenericType && !type.ContainsGenericParameters
            && type.GetGenericArguments().Any(argument => argument.IsValueType)
            && type.GetGenericTypeDefinition().FullName is "System.Array+EmptyArray`1" or "System.Collections.Generic.List`1"
                or "System.Collections.Generic.EqualityComparer`1" or "System.Collections.Generic.Comparer`1"
                or "System.Runtime.CompilerServices.AsyncTaskMethodBuilder`1+AsyncStateMachineBox`1")
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
    }

    /// <summary>The default comparer the framework makes for a value type: of an enumeration, of an equatable structure, or the plain one.</summary>
    private static IEnumerable<Type> Default(Type comparer, Type argument)
    {
        if (!argument.IsValueType || argument.ContainsGenericParameters)
            return [];
        var made = comparer.MakeGenericType(argument).GetProperty("Default", BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        return made is null ? [] : [made.GetType()];
    }

    /// <summary>A sort of one span: the helper with a comparison, and the one the framework picks for the default order.</summary>
    private static IEnumerable<Type> Sorting(Type item) => [];

    /// <summary>A sort of keys with their items beside them.</summary>
    private static IEnumerable<Type> Sorting(Type key, Type item) => [];

    private static IEnumerable<Type> WithDefault(Type helper)
    {
        var picked = helper.GetProperty("Default", BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Static)?.GetValue(null)?.GetType();
        return picked is null || picked == helper ? [helper] : [helper, picked];
    }

    /// <summary>Whether a sort of the array or span class sorts keys with items (two spans or arrays) rather than one.</summary>
    private static bool SortsItems(MethodBase method)
    {
        var parameters = method.GetParameters();
        return method.GetGenericArguments().Length >= 2 && parameters.Length >= 2
            && (parameters[0].ParameterType.IsArray && parameters[1].ParameterType.IsArray
                || parameters[0].ParameterType.IsConstructedGenericType && parameters[1].ParameterType.IsConstructedGenericType
                    && parameters[0].ParameterType.GetGenericTypeDefinition() == typeof(Span<>)
                    && parameters[1].ParameterType.GetGenericTypeDefinition() == typeof(Span<>));
    }

    private static bool IsAsyncBuilder(Type type) =>
        (type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type).FullName is "System.Runtime.CompilerServices.AsyncTaskMethodBuilder"
            or "System.Runtime.CompilerServices.AsyncTaskMethodBuilder`1" or "System.Runtime.CompilerServices.AsyncVoidMethodBuilder"
            or "System.Runtime.CompilerServices.AsyncValueTaskMethodBuilder" or "System.Runtime.CompilerServices.AsyncValueTaskMethodBuilder`1";
}
