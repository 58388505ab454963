/*
 * Builds a command line in which the subcommands share the level ranges and the job limit, and
 * returns the chosen action's result as the exit code. Commands that study levels go through
 * ForEachLevel, which makes a Lab for one slot after another and prints a line for each finding.
 * The picture commands call Define directly and hand their work to ContactSheet. The argument and
 * option objects are also the keys by which the actions read parsed values, so an action may only
 * read those added to its command.
 */
using System.CommandLine;
using Toppleton.LevelLab;

var levels = new Argument<string[]>("levels") { Description = "Numbers and ranges, such as 3 16-30; all by default" };
var jobs =
    new Option<int>("--jobs") { Description = "Plays that run at once; no result depends on it", DefaultValueFactory = _ => 3 };
var tries = new Option<int>("--tries") { Description = "Random plays to measure", DefaultValueFactory = _ => 40 };
var round = new Option<int>("--round") { Description = "Each round measures other plays", DefaultValueFactory = _ => 1 };
var plays = new Option<int>("--plays") { Description = "Plays that the search may spend", DefaultValueFactory = _ => 96 };
var size = new Option<string>("--size") { Description = "The window for the pictures", DefaultValueFactory = _ => "1280x720" };
var output =
    new Option<string>("--out") { Description = "The PNG file to write", DefaultValueFactory = _ => "artifacts/levels.png" };

return new RootCommand("Measures, solves and pictures the game's levels. Run it from the root of the repository.")
{
    ForEachLevel("check", "Whether the structure stands when it is woken", (lab, _) => lab.Check()),
    ForEachLevel("measure", "Scores, wins and three stars of throws at random points",
        (lab, given) => lab.Measure(given.GetValue(tries), given.GetValue(round)), tries, round),
    ForEachLevel("replay", "The score of the stored solution, and its times after the last throw", (lab, _) => lab.Replay()),
    ForEachLevel("solve", "Searches for a high score under the level's thresholds, and stores it if it earns three stars",
        (lab, given) => lab.Solve(given.GetValue(plays)), plays),
    ForEachLevel("tune", "Sets the thresholds in the level's source from random and searched play, and stores the solution",
        (lab, given) => lab.Tune(given.GetValue(tries), given.GetValue(plays)), tries, plays),
    Define("sheet", "A contact sheet from the real window", [size, output], given =>
    {
        // Width comes first: "1280x720" gives 1280 and 720, parted by a lower-case x.
        var sides = Array.ConvertAll(given.GetValue(size)!.Split('x'), int.Parse);
        ContactSheet.Write(Slots(given), new(sides[0], sides[1]), given.GetValue(output)!, new(given.GetValue(jobs)));
        return 0;
    }),
    Define("screens", "The title and the last level of each place from the real window, for the README", [output], given =>
    {
        ContactSheet.WriteScreens(given.GetValue(output)!, new(given.GetValue(jobs)));
        return 0;
    }),
}.Parse(args).Invoke();

Command ForEachLevel(string name, string description, Func<Lab, ParseResult, Finding> study, params Option[] options) =>
    Define(name, description, options, given =>
    {
        // An unsound finding doesn't stop the run: later levels are still studied, and the exit
        // code becomes 1 at the end.
        var faults = 0;
        foreach (var slot in Slots(given))
        {
            // Levels run one at a time, so the job limit applies within a level and the lines
            // print in slot order.
            var finding = study(new(slot, new(given.GetValue(jobs))), given);
            Console.WriteLine($"{slot.Number,2} {slot.Level.Title,-20} {finding.Text}");
            faults += finding.IsSound ? 0 : 1;
        }
        return faults == 0 ? 0 : 1;
    });

Command Define(string name, string description, Option[] options, Func<ParseResult, int> action)
{
    var command = new Command(name, description) { levels, jobs };
    Array.ForEach(options, command.Add);
    command.SetAction(action);
    return command;
}

Slot[] Slots(ParseResult given)
{
    // "3" becomes [3] and "16-30" becomes [16, 30].
    var ranges = given.GetValue(levels)!.Select(range => Array.ConvertAll(range.Split('-'), int.Parse)).ToList();
    // Both ends count, and for a single number ends[^1] is ends[0], so "3" means 3 to 3. Filtering
    // Slot.All keeps its order and gives a level once even where ranges overlap; numbers without a
    // level match nothing.
    return [.. Slot.All.Where(slot => ranges.Count == 0
        || ranges.Exists(ends => slot.Number >= ends[0] && slot.Number <= ends[^1]))];
}
