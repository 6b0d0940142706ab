using System.Reflection;
using System.Runtime.CompilerServices;

namespace Valquor.Engine;

/// <summary>
/// The framework's generic types that it picks only at run time for the value types it is given: the default comparer of a
/// dictionary's or set's keys, the comparer of an ordering, the box of an awaiting state machine. None of them is named by the code that
/// reaches them, so each is found here from the call or type that our code does name, and only for what our code uses.
/// </summary>
internal static class RuntimeChoices
{
    private static readonly Assembly _core = typeof(object).Assembly;
    private static readonly Type? _noResult = _core.GetType("System.Threading.Tasks.VoidTaskResult");
    private static readonly Type? _stateMachineBox = typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);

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
    /// What a call our code makes has the framework pick: an ordering's comparer, an await's box. The comparer of a collection's
    /// keys is found once, with its type. The sort helpers the framework picks for our structures are left to their first call:
    /// compiled ahead, they stayed at their first tier, and headless play, which sorts the solver's contacts every step, fell from
    /// 21 to 17 times real time.
    /// </summary>
    public static IEnumerable<Type> For(MethodBase method)
    {
        if (method.DeclaringType is not { } type || method.ContainsGenericParameters)
            return [];
        var arguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        if (method.Name is "OrderBy" or "OrderByDescending" or "ThenBy" or "ThenByDescending" && type == typeof(Enumerable) && arguments.Length == 2)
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

    private static bool IsAsyncBuilder(Type type) =>
        (type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type).FullName is "System.Runtime.CompilerServices.AsyncTaskMethodBuilder"
            or "System.Runtime.CompilerServices.AsyncTaskMethodBuilder`1" or "System.Runtime.CompilerServices.AsyncVoidMethodBuilder"
            or "System.Runtime.CompilerServices.AsyncValueTaskMethodBuilder" or "System.Runtime.CompilerServices.AsyncValueTaskMethodBuilder`1";
}
