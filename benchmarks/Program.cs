using Toppleton.Benchmarks;

// ./bench runs this from the project's root. Each measurement in a window is a child process of its own.
switch (args)
{
    case [WindowProbes.Command, .. var probe]:
        WindowProbes.Run(probe);
        return 0;
    case [] or ["speed"]:
        SpeedTable.Print();
        return 0;
    default:
        Console.Error.WriteLine("error: Run ./bench, ./bench speed or ./bench faults.");
        return 2;
}
