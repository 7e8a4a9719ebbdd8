using System.Reflection;
using System.Threading;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace SecondLook.Tests;

/// <summary>
/// Lets several processes share one run of the suite, since a process holds one game at a time. Each finds every test,
/// and claims a test in the folder that <see cref="FolderVariable"/> names just before it would run it; the process
/// that claims it first runs it, and the others pass over it. So no list of tests is kept, and a process that drew
/// quick tests takes more of them. Without the variable, a process runs every test.
/// </summary>
public sealed class SharedRun(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    public const string FolderVariable = "SECOND_LOOK_SHARED_RUN";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink messages, ITestFrameworkExecutionOptions options)
        {
            if (Environment.GetEnvironmentVariable(FolderVariable) is not { Length: > 0 } folder)
            {
                base.RunTestCases(testCases, messages, options);
                return;
            }

            var all = testCases.ToArray();

            // So that the processes can be checked to have run, between them, every test that each of them found.
            File.WriteAllText(Path.Combine(folder, $"{Environment.ProcessId}.found"), $"{all.Length}");
            using var runner = new AssemblyRunner(TestAssembly, all, DiagnosticMessageSink, messages, options, folder);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner : XunitTestAssemblyRunner
    {
        private readonly string folder;

        public AssemblyRunner(ITestAssembly assembly, IXunitTestCase[] testCases, IMessageSink diagnostics, IMessageSink messages,
            ITestFrameworkExecutionOptions options, string folder)
            : base(assembly, testCases, diagnostics, messages, options)
        {
            this.folder = folder;
            TestCollectionOrderer = new WindowsFirst(
                [.. testCases.Where(InWindow).Select(testCase => testCase.TestMethod.TestClass.TestCollection.UniqueID)]);
        }

        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus bus, ITestCollection collection, IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellation) =>
            new CollectionRunner(collection, testCases, DiagnosticMessageSink, bus, TestCaseOrderer, new ExceptionAggregator(Aggregator),
                cancellation, folder).RunAsync();

        private static bool InWindow(IXunitTestCase testCase) => testCase.Method.GetCustomAttributes(typeof(WindowFactAttribute)).Any();
    }

    /// <summary>
    /// A test in a real window goes at the pace of the real clock, the play-through for a minute and more, so these go
    /// first: started last, one would keep the whole run waiting.
    /// </summary>
    private sealed class WindowsFirst(HashSet<Guid> collections) : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            testCollections.OrderBy(collection => !collections.Contains(collection.UniqueID)).ThenBy(collection => collection.DisplayName);
    }

    private sealed class CollectionRunner(
        ITestCollection collection, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer,
        ExceptionAggregator aggregator, CancellationTokenSource cancellation, string folder)
        : XunitTestCollectionRunner(collection, testCases, diagnostics, bus, orderer, aggregator, cancellation)
    {
        protected override Task<RunSummary> RunTestClassAsync(
            ITestClass testClass, IReflectionTypeInfo type, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(testClass, type, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator),
                CancellationTokenSource, CollectionFixtureMappings, folder).RunAsync();
    }

    private sealed class ClassRunner(
        ITestClass testClass, IReflectionTypeInfo type, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageBus bus,
        ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancellation, IDictionary<Type, object> fixtures,
        string folder)
        : XunitTestClassRunner(testClass, type, testCases, diagnostics, bus, orderer, aggregator, cancellation, fixtures)
    {
        protected override Task<RunSummary> RunTestMethodAsync(
            ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus, new ExceptionAggregator(Aggregator),
                CancellationTokenSource, constructorArguments, folder).RunAsync();
    }

    private sealed class MethodRunner(
        ITestMethod testMethod, IReflectionTypeInfo type, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator aggregator, CancellationTokenSource cancellation,
        object[] constructorArguments, string folder)
        : XunitTestMethodRunner(testMethod, type, method, testCases, diagnostics, bus, aggregator, cancellation, constructorArguments)
    {
        /// <summary>
        /// While it runs a test, the process names it in a file of its own, so that a test that hung and was stopped, or
        /// that ended the process, is named.
        /// </summary>
        protected override async Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase)
        {
            if (!Claim(testCase))
            {
                return new RunSummary();
            }

            var running = Path.Combine(folder, $"{Environment.ProcessId}.running");
            File.WriteAllText(running, testCase.DisplayName + "\n");
            var summary = await base.RunTestCaseAsync(testCase);
            File.Delete(running);
            return summary;
        }

        /// <summary>Only one process can make the file.</summary>
        private bool Claim(IXunitTestCase testCase)
        {
            var claim = Path.Combine(folder, testCase.UniqueID);
            try
            {
                File.Open(claim, FileMode.CreateNew).Dispose();
                return true;
            }
            catch (IOException) when (File.Exists(claim))
            {
                return false;
            }
        }
    }
}
