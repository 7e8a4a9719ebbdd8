// A process runs one game at a time; several processes can share a run of the suite.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("SecondLook.Tests.SharedRun", "SecondLook.Tests")]
[assembly: SecondLook.Tests.FailOnFaults]
