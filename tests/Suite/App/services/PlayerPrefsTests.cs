/*
 * Checks how PlayerPrefs keeps typed entries in one text file: their format and escaping, and what
 * happens when that file is damaged, locked or out of reach. Each test has its own TestApp, whose
 * folder holds the file. Values go in through the setters and Save, or the test writes the file by
 * hand before its first PlayerPrefs call. Restart with killed set to true then makes the getters
 * answer from what reached the disk.
 */
using System.Globalization;
using TessarkTools;

namespace Toppleton.Tests;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TestApp app = TestApp.With();

    private string FilePath => Path.Combine(app.Folder, "TessarkTools_v1.txt");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Values_are_written_as_one_line_with_a_point_in_any_culture_and_come_back_with_their_types()
    {
        // With this culture a plain ToString would write 0,57, so the point expected below proves
        // that the writer ignores the culture.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        PlayerPrefs.SetInt("a", 5);
        PlayerPrefs.SetBool("b", true);
        PlayerPrefs.SetFloat("c", 0.57f);
        PlayerPrefs.SetString("d", "x:y;z");
        PlayerPrefs.Save();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // Single proves that there is one line. Sorting the parts keeps the test free of any
        // storage order. The colon and semicolon in the value are escaped, so they can't be taken
        // for separators.
        Assert.Equal(
            ["a : 5 : System.Int32", "b : True : System.Boolean", "c : 0.57 : System.Single", @"d : x\:y\;z : System.String"],
            Assert.Single(File.ReadAllLines(FilePath)).Split(" ; ").Order());
        app.Restart(killed: true);
        Assert.Equal((5, true, 0.57f, "x:y;z"),
            (PlayerPrefs.GetInt("a"), PlayerPrefs.GetBool("b"), PlayerPrefs.GetFloat("c"), PlayerPrefs.GetString("d")));
        // An int can be read as text, but a bool read as an int yields the caller's default, here
        // 9.
        Assert.Equal("5", PlayerPrefs.GetString("a"));
        Assert.Equal(9, PlayerPrefs.GetInt("b", 9));
    }

    [Theory]
    [InlineData("two\nlines")]
    [InlineData("\r\n")]
    [InlineData(" ; a : b ; ")]
    [InlineData(@"C:\new\")]
    [InlineData("")]
    public void No_key_or_value_costs_another_entry(string awkward)
    {
        // The same text serves as key and value, so both must survive escaping; the entry after it
        // shows that the rest of the line still parses.
        PlayerPrefs.SetString(awkward, awkward);
        PlayerPrefs.SetInt("after", 7);
        PlayerPrefs.Save();

        app.Restart(killed: true);

        Assert.Equal((awkward, 7), (PlayerPrefs.GetString(awkward), PlayerPrefs.GetInt("after")));
    }

    [Fact]
    public void Deletions_reach_the_file_only_once_a_setter_has_run()
    {
        File.WriteAllText(FilePath, "a : 5 : System.Int32\n");
        // Deleting alone doesn't cause a write, so this Save leaves the file as it was.
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        Assert.Equal("a : 5 : System.Int32\n", File.ReadAllText(FilePath));

        // The setter makes the next Save write. Both entries are gone by then, which leaves a bare
        // newline.
        PlayerPrefs.SetInt("b", 1);
        PlayerPrefs.DeleteKey("b");
        PlayerPrefs.Save();
        Assert.Equal("\n", File.ReadAllText(FilePath));
        Assert.Empty(Directory.GetFiles(app.Folder, "*.damaged*"));
    }

    [Theory]
    [InlineData(" ; cut : 1", null)]
    [InlineData(" ; b : five : System.Int32", null)]
    [InlineData(" ; a : 6 : System.Int32", null)]
    [InlineData("\nb : 1 : System.Int32", null)]
    [InlineData(" ; b : 1 : System.In", "error: Unsupported type: System.In")]
    [InlineData(" ; b : 1 : System.Int32 : more", "warning: PlayerPrefs::Deserialize() parameterContent has 4 elements")]
    public void A_damaged_file_yields_what_parses_and_is_kept_before_it_is_overwritten(string damage, string? report)
    {
        // The comma in 0,25 must still read as 0.25. In the duplicate case the first entry wins,
        // so a stays 5 and not 6.
        var text = "a : 5 : System.Int32 ; f : 0,25 : System.Single" + damage;
        File.WriteAllText(FilePath, text);
        app.ExpectError("Unsupported type");

        PlayerPrefs.SetInt("new", 1);
        PlayerPrefs.Save();
        // The second Save must not set aside another copy, which Single below would catch.
        PlayerPrefs.Save();
        app.Restart(killed: true);

        Assert.Equal((5, 0.25f, 1), (PlayerPrefs.GetInt("a"), PlayerPrefs.GetFloat("f"), PlayerPrefs.GetInt("new")));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(app.Folder, "*.damaged*"))));
        Assert.True(report is null || app.Logged(report));
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_neither_set_aside_nor_written_over()
    {
        File.WriteAllText(FilePath, "a : 5 : System.Int32\n");
        // HasKey triggers the first read while the lock is held, so that read fails. The later
        // Save must refuse even though the lock is gone.
        using (new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.False(PlayerPrefs.HasKey("a"));

        PlayerPrefs.SetInt("b", 1);
        PlayerPrefs.Save();

        // The wildcard would also match a copy set aside, so one unchanged text rules out both a
        // copy and an overwrite.
        Assert.Equal(["a : 5 : System.Int32\n"], Directory.GetFiles(app.Folder, PlayerPrefs.FileName + "*").Select(File.ReadAllText));
        Assert.True(app.Logged("opening file for writing failed"));
    }

    [Theory]
    [InlineData("a : 5 : System.Int32\n")]
    [InlineData("a : 5 : System.Int32 ; cut")]
    public void A_save_that_fails_leaves_the_old_file_in_place(string old)
    {
        File.WriteAllText(FilePath, old);
        PlayerPrefs.SetInt("a", 6);

        // The folder is missing only during Save and is back before the file is compared.
        using (new FolderTakenAway(app.Folder))
            PlayerPrefs.Save();

        Assert.Equal(old, File.ReadAllText(FilePath));
        Assert.True(app.Logged("PlayerPrefs::Flush() opening file for writing failed: " + FilePath));
        // The failed write doesn't undo the value in memory.
        Assert.Equal(6, PlayerPrefs.GetInt("a"));
    }
}
