using System.Reflection;

namespace Toppleton.Tests;

/// <summary>A short slice of each fault run. <c>./bench faults</c> does them whole.</summary>
public sealed class FaultTests
{
    private static readonly Assembly Host = typeof(FaultTests).Assembly;

    [Fact]
    public void A_process_killed_while_it_saves_leaves_both_stores_whole() => KillRun.Run(Host, kills: 10).AssertPassed();

    [Fact]
    public void The_same_kills_tear_files_that_are_written_in_place() =>
        Assert.NotEmpty(KillRun.Run(Host, kills: 15, KillRun.Writer.InPlace).Failures);

    [Fact]
    public void The_game_starts_and_plays_on_damaged_files() => DamagedFileRun.Run(oneIn: 13).AssertPassed();

    [Fact]
    public void The_game_plays_on_in_a_folder_that_is_read_only_or_full() => UnwritableFolderRun.Run(Host).AssertPassed();

    /// <summary>Every file once unreadable and once a pipe.</summary>
    [Fact]
    public void The_game_refuses_a_file_out_of_its_reach_and_keeps_out_of_the_phones_folders() =>
        OddFolderRun.Run(oneIn: 2).AssertPassed();

    /// <summary>One in fifteen meets every address and every fault.</summary>
    [Fact]
    public void The_game_outlasts_a_faulty_server() => ServerFaultRun.Run(oneIn: 15).AssertPassed();

    /// <summary>Those faults that a stride of fifteen never meets.</summary>
    [Fact]
    public void The_game_outlasts_vast_pictures_and_addresses_in_the_clear() =>
        ServerFaultRun.Run(oneIn: 3, ServerFaultRun.Hostile).AssertPassed();

    [Fact]
    public void A_monkey_breaks_nothing() => MonkeyRun.Run(seeds: 4, framesEach: 4000).AssertPassed();
}
