// Run by itself, this assembly is the second process of a fault run or of the determinism test.
if (args is [FaultChild.Command, .. var task])
    FaultChild.Run(task);
else
    Console.Write(Toppleton.Tests.DeterminismTests.RecordCollapse(usesThreads: args is ["threads"]));
