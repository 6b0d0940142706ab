using System.Runtime;
using System.Runtime.CompilerServices;

namespace Valquor.Engine.Tests;

public class CodeWarmUpTests
{
    [Fact]
    public async Task WarmedCodeIsCompiledAheadAndNoneOfItRuns()
    {
        await CodeWarmUp.Start([typeof(CodeWarmUpTests).Assembly]);
        Assert.True(CodeWarmUp.Total > 0);
        Assert.Equal(CodeWarmUp.Total, CodeWarmUp.Prepared);

        // Neither a method nor a static constructor, with or without field initialisers, ran on the workers.
        Assert.Equal((0, 0, 0), (Trace.Calls, Trace.StaticConstructors, Reach.Calls));

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = Warmed.Sum(40);
        var instance = new Warmed(2).Scaled(21);
        var hits = new List<Hit>();
        hits.Add(new Hit(1));
        var named = Warmed.Same(hits[^1]);
        var texts = Warmed.Same("a");

        // Virtual code too, reached only through its base or interface: an override, an interface's method, a routine's steps.
        var overridden = Dispatch.Twice(new Doubled(), 5);
        var steps = Dispatch.Steps(Warmed.Routine(3));

        // Generic code of ours that another of ours reaches only over its own type parameters, and what the framework picks for
        // our value types where we use them: a key's comparer, an await's box. (Their sort helpers are left to their first call.)
        var wrapped = Reach.Wrapped(new Mark(3, Kind.B));
        var counted = Reach.CountKinds([Kind.A, Kind.B, Kind.B]);
        var gate = new TaskCompletionSource();
        var waiting = Reach.AfterAsync(gate.Task);
        var newlyCompiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        gate.SetResult();
        Assert.Equal((780, 42, 1, "a", 20, 6, 7), (sum, instance, named.Distance, texts, overridden, steps, Trace.Calls));
        Assert.Equal((new Mark(3, Kind.B), 2), (wrapped, counted));
        Assert.Equal(0, newlyCompiled);
        Assert.Equal(1, await waiting);

        // The static constructors run at the first reading, as they would have without the warm-up.
        Assert.Equal((1, 2), (WithStaticConstructor.Value, WithFieldInitialiser.Value));
    }

    private readonly record struct Hit(int Distance);

    private enum Kind
    {
        A,
        B,
    }

    private readonly record struct Mark(int Order, Kind Kind);

    private sealed class Holder<T>(T value)
    {
        public T Value { get; } = value;

        public T Read(Func<T, T> through) => through(Value);
    }

    private static class Reach
    {
        public static int Calls;

        public static T Wrapped<T>(T value)
        {
            Calls++;
            var holder = new Holder<T>(value);
            var seen = new List<T>();
            return holder.Read(item =>
            {
                seen.Add(item);
                return seen[0];
            });
        }

        public static int CountKinds(Kind[] kinds)
        {
            Calls++;
            var counts = new Dictionary<Kind, int>();
            foreach (var kind in kinds)
                counts[kind] = counts.GetValueOrDefault(kind) + 1;
            return counts[Kind.B];
        }

        public static async Task<int> AfterAsync(Task gate)
        {
            Calls++;
            await gate;
            return 1;
        }
    }

    private static class Trace
    {
        public static int Calls;
        public static int StaticConstructors;

        public static int Constructed() => ++StaticConstructors;
    }

    private sealed class Warmed(int factor)
    {
        public static int Sum(int count)
        {
            Trace.Calls++;
            var sum = 0;
            for (var i = 0; i < count; i++)
                sum += i;
            return sum;
        }

        // Generic code is compiled for the arguments the code names, over values as over references.
        public static T Same<T>(T item)
        {
            Trace.Calls++;
            return item;
        }

        public static IEnumerator<int> Routine(int count)
        {
            Trace.Calls++;
            for (var i = 1; i <= count; i++)
                yield return i;
        }

        public int Scaled(int value)
        {
            Trace.Calls++;
            return value * factor;
        }
    }

    private interface IScaler
    {
        int Scale(int value);
    }

    private class Scaler : IScaler
    {
        public virtual int Scale(int value) => value;
    }

    private sealed class Doubled : Scaler
    {
        public override int Scale(int value)
        {
            Trace.Calls++;
            return 2 * value;
        }
    }

    // Reached through references the compiler cannot see through, so that each call goes to the virtual method's entry point.
    private static class Dispatch
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Twice(Scaler scaler, int value) => scaler.Scale(value) + ((IScaler)scaler).Scale(value);

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Steps(IEnumerator<int> routine)
        {
            var sum = 0;
            while (routine.MoveNext())
                sum += routine.Current;
            return sum;
        }
    }

    // Compiling a method that reads a static field must not run the field's static constructor.
    private static class WithStaticConstructor
    {
        public static readonly int Value;

        static WithStaticConstructor() => Value = Trace.Constructed();

        public static int Read() => Value + Trace.Calls++;
    }

    private static class WithFieldInitialiser
    {
        public static readonly int Value = Trace.Constructed();

        public static int Read() => Value + Trace.Calls++;
    }
}
