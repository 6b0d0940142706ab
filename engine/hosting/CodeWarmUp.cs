using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Valquor.Engine;

/// <summary>
/// Compiles the methods of the given assemblies on worker threads, without running any of them, so that the frame that first needs
/// a piece of code (the first shot, the first kill and its ragdoll, the first blast, the first popup) finds it compiled. Left to
/// the main thread, those frames compile hundreds of methods each and stall for tens of milliseconds.
/// </summary>
/// <remarks>
/// None of our code is called and none of our static constructors is run (only the framework's own, of its comparers, empty
/// arrays and awaiting boxes), so what the game does cannot depend on how far the workers have come. Generic code is compiled for
/// the type arguments that the assemblies' code reaches (<see cref="ClosedGenerics"/>), with what the framework picks for our
/// value types where our code uses it (a key's comparer, an await's box); what else it reaches inside other libraries, the sort
/// helpers among it, is left to its first call.
/// </remarks>
public static class CodeWarmUp
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static Task? _running;

    private static int _prepared;
    private static int _total = -1;

    /// <summary>How many methods the workers have compiled so far.</summary>
    public static int Prepared => _prepared;

    /// <summary>How many they will compile in all, or -1 until that is known.</summary>
    public static int Total => _total;

    /// <summary>
    /// Starts compiling on <paramref name="workers"/> threads, below normal priority, the assemblies in the order given; a second
    /// call does nothing.
    /// </summary>
    public static Task Start(IReadOnlyList<Assembly> assemblies, int workers = 2)
    {
        return _running ??= Task.Run(() => Faults.Guard(() => Compile(assemblies, workers)));
    }

    private static void Compile(IReadOnlyList<Assembly> assemblies, int workers)
    {
        // The workers start on the assemblies' own methods while the generic code they reach is still being found, which takes
        // longer than listing them.
        using var methods = new BlockingCollection<MethodBase>();
        var threads = Enumerable.Range(0, Math.Max(1, workers)).Select(index => new Thread(() =>
        {
            foreach (var method in methods.GetConsumingEnumerable())
            {
                // A method that cannot be compiled would fail the same way at its first call; it is reported, and the rest go on.
                Faults.Guard(() => Prepare(method));
                Interlocked.Increment(ref _prepared);
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = $"Code warm-up {index}",
        }).ToArray();
        foreach (var thread in threads)
            thread.Start();
        var listed = 0;
        try
        {
            foreach (var method in assemblies.SelectMany(Compilable).Concat(ClosedGenerics.In(assemblies)))
            {
                methods.Add(method);
                listed++;
            }

            _total = listed;
        }
        finally
        {
            methods.CompleteAdding();
            foreach (var thread in threads)
                thread.Join();
        }
    }

    /// <summary>Compiles a method, for its own type arguments and its type's, if it has any.</summary>
    private static void Prepare(MethodBase method)
    {
        // A generic type closed over ours may be abstract in part (a comparer's base), with nothing to compile.
        if (method.IsAbstract)
            return;

        Type[] arguments =
        [
            .. method.DeclaringType is { IsConstructedGenericType: true } type ? type.GetGenericArguments() : [],
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];
        // A virtual method (an override, an interface's, a routine's step) is left uncompiled by the runtime until something has
        // asked for its entry point; it was then compiled on the main thread at its first call, as if it had never been warmed.
        if (method.IsVirtual)
            _ = method.MethodHandle.GetFunctionPointer();
        if (arguments.Length == 0)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        else
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
    }

    /// <summary>The methods of an assembly that have a body of their own and need no type arguments.</summary>
    private static IEnumerable<MethodBase> Compilable(Assembly assembly) =>
        assembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(Declared);

    /// <summary>The methods and constructors a type declares that have a body, less its static constructor.</summary>
    internal static IEnumerable<MethodBase> Declared(Type type) =>
        type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)).Where(HasBody);

    internal static bool HasBody(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.IsConstructor && method.IsStatic)
            return false;
        var implementation = method.MethodImplementationFlags;
        if ((implementation & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            return false;
        return (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
    }
}
