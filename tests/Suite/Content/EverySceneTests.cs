/*
 * Runs each scene of each build list for a few seconds and gathers the component types that turn
 * up, then fails if a concrete component of the game's assembly was in none of them. Visit plays
 * one scene while a Census counts its objects as they are built, before each frame and once more
 * among the list's templates. A new component therefore has to be placed in some scene or template
 * before this passes.
 */
using System.Collections;
using System.Reflection;
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class EverySceneTests
{
    [Fact]
    public void Every_scene_runs_without_an_error_and_between_them_they_place_every_component()
    {
        using var server = StandInServer.Start();
        var online = new TestOptions().With(server).Consented();
        var lists = Apps.Names.Select(name => Apps.Find(name)!);

        var placed = lists.SelectMany(list => list.Scenes.SelectMany(scene => Visit(list, online with { Scene = scene.Name })))
            .ToHashSet();
        // The title is another scene for a player on the way home from a level.
        placed.UnionWith(Visit(GameApp.BuildList,
            new() { Scene = SceneNames.Title, Prepare = () => Prefs.SetInt(PrefKeys.HomeButtonPressed, 1) }));

        // Abstract types are left out because they can't be placed themselves.
        var unplaced = typeof(MainControl).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !placed.Contains(type)).ToList();
        Assert.True(unplaced.Count == 0, "No scene, template or component places " + string.Join(", ", unplaced));
    }

    /// <summary>Runs a scene, minimises it, and returns the kinds of component that were there at any time.</summary>
    private static HashSet<Type> Visit(BuildList list, TestOptions options)
    {
        var census = new Census();
        // Counted as it is built, too, since some objects don't outlast their first frame.
        var watched = list.Scenes.Select(scene => scene with { Build = () => census.Counted([.. scene.Build()]) });
        try
        {
            using var app = TestApp.Start(options, list with { Scenes = [.. watched] });
            // Thirty frames of 0.1 make about three seconds, long enough for delayed objects to
            // appear.
            app.FrameSeconds = 0.1;
            for (var frame = 0; frame < 30; frame++)
            {
                census.Count(Objects.AllOf<Component>(includeInactive: true));
                // Leaving late lets the scene settle first, and the frames that remain run after
                // the return.
                if (frame == 25)
                    app.LeaveFor(1);
                app.Step();
            }
            census.Count(list.Shipped.Templates.Values);
        }
        catch (Xunit.Sdk.FailException failure)
        {
            // Fails again with the scene and list in the message, as the inner failure does not
            // say which of the many scenes it came from.
            Assert.Fail($"Scene \"{options.Scene}\" of \"{list.Name}\": {failure.Message}");
        }
        return census.Kinds;
    }

    /// <summary>Notes components, and those of the templates that they hold, which it builds to see.</summary>
    private sealed class Census
    {
        /// <summary>
        /// Compares by identity, so two equal objects both count, and things that refer to each
        /// other can't make the count run for ever.
        /// </summary>
        private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        public HashSet<Type> Kinds { get; } = [];

        /// <summary>
        /// Hands the same array back, so it can be slipped into a scene's Build without changing
        /// what is built.
        /// </summary>
        public SceneObject[] Counted(SceneObject[] objects)
        {
            Count(objects);
            return objects;
        }

        public void Count(object? thing)
        {
            // A thing seen before matches none of the first two cases, and null matches no case,
            // so both are passed over.
            switch (thing)
            {
                case Component component when seen.Add(component):
                    Kinds.Add(component.GetType());
                    // Only public instance fields are read, and only their values that are a
                    // template or a list of them.
                    Count(component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                        .Select(field => field.GetValue(component))
                        .Where(setting => setting is Template or IEnumerable<Template>));
                    break;
                // Marked as seen before it is built, so a template that leads back to itself ends
                // here.
                case Template template when seen.Add(template):
                    Count(template.Build());
                    break;
                case SceneObject item:
                    Count(item.Components);
                    Count(item.Children);
                    break;
                case IEnumerable things:
                    foreach (var each in things)
                        Count(each);
                    break;
            }
        }
    }
}
