using Toppleton.Benchmarks;

// ./bench runs this from the project's root. Each measurement in a window is a child process of its own.
switch (args)
{
    case [WindowProbes.Command, .. var probe]:
        WindowProbes.Run(probe);
        return 0;
    case [FaultChild.Command, .. var task]:
        FaultChild.Run(task);
        return 0;
    case ["speed"]:
        SpeedTable.Print();
        return 0;
    case ["faults", .. var names] when names.All(FaultTable.Names.Contains):
        return FaultTable.Print(names) ? 0 : 1;
    case []:
        SpeedTable.Print();
        Console.WriteLine();
        return FaultTable.Print([]) ? 0 : 1;
    default:
        Console.Error.WriteLine($"error: Run ./bench, ./bench speed or ./bench faults [{string.Join('|', FaultTable.Names)}].");
        return 2;
}
