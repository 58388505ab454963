using System.Reflection;

namespace Toppleton.Testing;

/// <summary>What the fault runs do in a child process. Their host program hands <see cref="Command"/> on to here.</summary>
public static class FaultChild
{
    public const string Command = "fault-child";

    public static void Run(string[] task)
    {
        if (task is [nameof(KillRun), var folder, var writer])
            KillRun.SaveForEver(folder, Enum.Parse<KillRun.Writer>(writer));
        else
            UnwritableFolderRun.Play(task[1], Enum.Parse<UnwritableFolderRun.Hindrance>(task[2]));
    }

    /// <summary>
    /// With <paramref name="withoutPrivileges"/>, no thread of the child has root's rights, so that file permissions hold
    /// for all of them.
    /// </summary>
    internal static GameProcess Start(Assembly host, string run, string folder, Enum variant, bool withoutPrivileges = false) =>
        withoutPrivileges
            ? GameProcess.WithoutPrivileges(host.Location, [Command, run, folder, $"{variant}"])
            : new(host.Location, [Command, run, folder, $"{variant}"]);
}
