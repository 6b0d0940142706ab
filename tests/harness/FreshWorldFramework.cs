using System.Diagnostics;
using System.Reflection;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Valquor.Testing;

/// <summary>
/// Makes xunit run every test case in a <see cref="FreshWorld"/>, several at once. One chosen test runs in the test host's own
/// process instead, so that a debugger stops in it: when a debugger is attached to a run of one test, or when
/// <see cref="InProcessVariable"/> is "1".
/// </summary>
public sealed class FreshWorldFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>The environment variable that runs a single chosen test in this process.</summary>
    public const string InProcessVariable = "VALQUOR_TEST_IN_PROCESS";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName name) => new Executor(name, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Runs one test case in this process and gives its failures.</summary>
    internal static List<string> RunHere(Assembly assembly, string serialized)
    {
        var testCase = (IXunitTestCase)new XunitTestFrameworkExecutor(assembly.GetName(), new NoSources(), new NullMessageSink()).Deserialize(serialized);
        return RunHere(testCase);
    }

    private static List<string> RunHere(IXunitTestCase testCase)
    {
        var failures = new FailureCollector();
        testCase.RunAsync(new NullMessageSink(), failures, [], new ExceptionAggregator(), new CancellationTokenSource()).GetAwaiter().GetResult();
        return failures.Found;
    }

    private static bool InProcessWanted(int chosen) =>
        Environment.GetEnvironmentVariable(InProcessVariable) == "1" || (Debugger.IsAttached && chosen == 1);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink sink, ITestFrameworkExecutionOptions options)
        {
            var cases = testCases.ToList();
            var assembly = Assembly.Load(AssemblyInfo.Name);
            var discoverer = CreateDiscoverer();
            var queue = new System.Collections.Concurrent.ConcurrentQueue<IXunitTestCase>(cases);
            var (failed, watch) = (0, Stopwatch.StartNew());
            using var bus = new MessageBus(sink);
            if (InProcessWanted(cases.Count))
            {
                RunInThisProcess(cases, bus);
                return;
            }

            bus.QueueMessage(new TestAssemblyStarting(cases, TestAssembly, DateTime.Now, "one process a test", nameof(FreshWorldFramework)));

            // Threads of their own: each blocks on its process, and the pool must stay free to read their output.
            var workers = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(() =>
            {
                while (queue.TryDequeue(out var testCase))
                {
                    if (!RunAndReport(assembly, testCase, discoverer.Serialize(testCase), bus))
                        Interlocked.Increment(ref failed);
                }
            })).ToList();
            workers.ForEach(worker => worker.Start());
            workers.ForEach(worker => worker.Join());
            bus.QueueMessage(new TestAssemblyFinished(cases, TestAssembly, (decimal)watch.Elapsed.TotalSeconds, cases.Count, failed, 0));
        }

        /// <summary>
        /// The engine and the game keep their state in statics, so this process holds one world: it runs one test, and refuses more
        /// rather than let them share what the first left behind. A world the test starts itself (<see cref="FreshWorld.Run"/>) is
        /// still a process of its own.
        /// </summary>
        private void RunInThisProcess(List<IXunitTestCase> cases, MessageBus bus)
        {
            bus.QueueMessage(new TestAssemblyStarting(cases, TestAssembly, DateTime.Now, "in this process", nameof(FreshWorldFramework)));
            var watch = Stopwatch.StartNew();
            var failed = 0;
            foreach (var testCase in cases)
            {
                var passed = Report(testCase, bus, () =>
                {
                    if (cases.Count > 1)
                        return (false, $"{cases.Count} tests were chosen, and this process holds one world: filter to one test.");
                    var failures = RunHere(testCase);
                    failures.AddRange(Faults.Take().Distinct().Take(5).Select(fault => $"Fault: {fault}"));
                    TestWorld.DeleteProfiles();
                    return (failures.Count == 0, string.Join(Environment.NewLine, failures));
                });
                if (!passed)
                    failed++;
            }

            bus.QueueMessage(new TestAssemblyFinished(cases, TestAssembly, (decimal)watch.Elapsed.TotalSeconds, cases.Count, failed, 0));
        }

        private static bool RunAndReport(Assembly assembly, IXunitTestCase testCase, string serialized, MessageBus bus) =>
            Report(testCase, bus, () => FreshWorld.Start(assembly, ["case", serialized]));

        private static bool Report(IXunitTestCase testCase, MessageBus bus, Func<(bool Passed, string Output)> run)
        {
            var test = new XunitTest(testCase, testCase.DisplayName);
            bus.QueueMessage(new TestCaseStarting(testCase));
            bus.QueueMessage(new TestStarting(test));
            var watch = Stopwatch.StartNew();
            var (passed, output) = run();
            var seconds = (decimal)watch.Elapsed.TotalSeconds;
            bus.QueueMessage(passed ? new TestPassed(test, seconds, output) : new TestFailed(test, seconds, "", new XunitException(output)));
            bus.QueueMessage(new TestFinished(test, seconds, ""));
            bus.QueueMessage(new TestCaseFinished(testCase, seconds, 1, passed ? 0 : 1, 0));
            return passed;
        }
    }

    private sealed class NoSources : LongLivedMarshalByRefObject, ISourceInformationProvider
    {
        public ISourceInformation GetSourceInformation(ITestCase testCase) => new SourceInformation();

        public void Dispose()
        {
        }
    }

    private sealed class FailureCollector : IMessageBus
    {
        public List<string> Found { get; } = [];

        public bool QueueMessage(IMessageSinkMessage message)
        {
            if (message is IFailureInformation failure)
                Found.Add($"{ExceptionUtility.CombineMessages(failure)}{Environment.NewLine}{ExceptionUtility.CombineStackTraces(failure)}");
            else if (message is ITestSkipped skipped)
                Found.Add($"A skipped test has not passed: {skipped.Reason}");
            return true;
        }

        public void Dispose()
        {
        }
    }
}
