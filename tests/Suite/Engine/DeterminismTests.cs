using System.Diagnostics;

namespace Toppleton.Tests;

public class DeterminismTests
{
    /// <summary>Tells the second process to solve on threads.</summary>
    public const string ThreadsCommand = "threads";

    /// <summary>The window solves on threads, and must play as everywhere else.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_throws_give_the_same_contacts_in_another_process(bool thereOnThreads)
    {
        string[] threads = thereOnThreads ? [ThreadsCommand] : [];
        var start = new ProcessStartInfo("dotnet", [typeof(DeterminismTests).Assembly.Location, .. threads])
        {
            RedirectStandardOutput = true,
        };
        using var other = Process.Start(start)!;

        var here = RecordCollapse();

        Assert.True(here.Count(letter => letter == '\n') > 200, "The throws should bring the wall down.");
        Assert.Equal(here, other.StandardOutput.ReadToEnd());
    }

    /// <summary>Every contact of every block, in the order it was told of them, to the last bit.</summary>
    internal static string RecordCollapse(bool usesThreads = false)
    {
        using var app = TestApp.Start(new() { Scene = "Platform" }, WorkshopApp.BuildList);
        app.Run.Physics.UsesThreads = usesThreads;
        var probes = Objects.AllNamed("Block").Select(block => block.Add(new Probe())).ToList();
        foreach (var x in new[] { 640, 500, 760 })
        {
            app.Tap(new Vector2(x, 440));
            app.RunFor(1.5);
        }
        return string.Concat(probes.SelectMany((probe, index) => probe.Contacts.Select(contact =>
            $"{index} {probes.IndexOf(contact.Other.Owner.Get<Probe>()!)} {contact.RelativeVelocity}\n")));
    }
}
