// Run by itself, this assembly is the second process of the determinism test.
Console.Write(Toppleton.Tests.DeterminismTests.RecordCollapse());
