// Run by itself, this assembly is the second process of a fault run, of the determinism test or of a picture's memory.
if (args is [FaultChild.Command, .. var task])
    FaultChild.Run(task);
else if (args is [Toppleton.Tests.PictureDecoderTests.PeakCommand, var file])
    Console.Write(Toppleton.Tests.PictureDecoderTests.ShrinkAndMeasure(file));
else
    Console.Write(Toppleton.Tests.DeterminismTests.RecordCollapse(usesThreads: args is [Toppleton.Tests.DeterminismTests.ThreadsCommand]));
