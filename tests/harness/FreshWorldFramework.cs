using System.Diagnostics;
using System.Reflection;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Valquor.Testing;

/// <summary>Makes xunit run every test case in a <see cref="FreshWorld"/>, several at once.</summary>
public sealed class FreshWorldFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName name) => new Executor(name, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Runs one test case in this process and gives its failures.</summary>
    internal static List<string> RunHere(Assembly assembly, string serialized)
    {
        var sink = new NullMessageSink();
        var failures = new FailureCollector();
        var testCase = (IXunitTestCase)new XunitTestFrameworkExecutor(assembly.GetName(), new NoSources(), sink).Deserialize(serialized);
        testCase.RunAsync(sink, failures, [], new ExceptionAggregator(), new CancellationTokenSource()).GetAwaiter().GetResult();
        return failures.Found;
    }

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

        private static bool RunAndReport(Assembly assembly, IXunitTestCase testCase, string serialized, MessageBus bus)
        {
            var test = new XunitTest(testCase, testCase.DisplayName);
            bus.QueueMessage(new TestCaseStarting(testCase));
            bus.QueueMessage(new TestStarting(test));
            var watch = Stopwatch.StartNew();
            var (passed, output) = FreshWorld.Start(assembly, ["case", serialized]);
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
