/*
 * Builds the scene shown when the last level is done: a cheering baby in a landscape, confetti,
 * and a panel with the star total and two ways out. The recipe hands Build to the scene loader,
 * and Build yields the objects one by one, with the baby shared between the backdrop, which
 * positions it, and Celebration, which animates it. The panel's buttons load the title or the
 * level select. Celebration starts by itself once the scene runs.
 */
using TessarkLevelManager;

namespace Toppleton.Content;

/// <summary>The celebration after the last level, which leads back to the menus.</summary>
public static class FinishScene
{
    public static SceneRecipe Recipe { get; } = new(SceneNames.Finish, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // Made before the first yield because two later objects need this same baby: the
        // backdrop's callback and Celebration's animator.
        var baby = Baby.Create();
        yield return MenuParts.Camera();
        yield return MenuBackdrop.Create(backdrop => Arrange(backdrop, baby));
        yield return baby;
        yield return Confetti.Create();
        // The audio source and Celebration must sit on the same object, as Celebration looks for
        // the source on its owner.
        yield return Widgets.Canvas("Finish", Depths.Scene)
            .With(new AudioSource(Sounds.Win), new Celebration(baby.Require<Animator>())).Holding(Panel());
        yield return MenuParts.MusicPlayer();
        yield return BannerObjects.AtBottom();
        yield return Widgets.EventSystem();
        yield return ExitObjects.BackKey();
    }

    private static SceneObject Panel() => Widgets.Panel("Panel").PoppingUp()
        .Placed(Place.At(Anchor.Center, 160, -40, 560, 470), whenTall: Place.At(Anchor.Center, 0, -250, 560, 470))
        .Holding(
            Widgets.Text("Heading", "You did it!", Lettering.Outlined(68) with { Color = Palette.Sun })
                .Placed(Place.FromTop(44, 90, margin: 40)),
            Widgets.Text("Praise", "Every tower has toppled.\nMore are on their way!", Lettering.Body(29))
                .Placed(Place.FromTop(138, 84, margin: 40)),
            Widgets.Image("Star", Chrome.Star).Placed(Place.At(Anchor.Top, -100, 236, 76, 76)),
            Widgets.Text("Stars", StarsEarned(), Lettering.Body(42)).Placed(Place.At(Anchor.Top, 46, 244, 210, 64)),
            Widgets.Button("Home", Icon.Home, Palette.Coral, () => Scenes.Load(SceneNames.Title))
                .Placed(Place.At(Anchor.Bottom, -150, -46, 88, 88)),
            Widgets.Button("Levels", "Levels", Palette.Leaf, OpenLevelSelect, textSize: 38)
                .Placed(Place.At(Anchor.Bottom, 56, -46, 276, 88)));

    private static string StarsEarned()
    {
        // LevelManager counts groups and levels from 1, the catalog's lists from 0: the first
        // level of the second group is GetStars(2, 1).
        var earned = LevelCatalog.Groups
            .SelectMany((group, g) => group.Levels.Select((_, l) => LevelManager.GetStars(g + 1, l + 1))).Sum();
        return $"{earned} / {LevelCatalog.LevelCount * LevelManager.MostStars}";
    }

    private static void Arrange(MenuBackdrop backdrop, SceneObject baby)
    {
        // Three tenths of the width, but at most 340: a width of 1000 gives 300, one of 1280 gives
        // 340.
        var aside = MathF.Min(340, ScreenLayer.Size.X * 0.3f);
        backdrop.Stand(baby, Screen.IsTall ? new(0, 150) : new(-aside, 140), unitsPerMetre: 165);
    }

    private static void OpenLevelSelect()
    {
        // Cleared before the load, so that the flag is already down when the level select starts.
        LevelManager.SetReturnedFromGame(false);
        Scenes.Load(SceneNames.LevelSelect);
    }

    /// <summary>Plays the jingle and keeps the baby cheering.</summary>
    private sealed class Celebration(Animator baby) : Component
    {
        private const float SecondsBetweenCheers = 6;

        protected override void OnStart()
        {
            if (PrefKeys.SoundsAreOn)
                Owner.Require<AudioSource>().Play();
            Begin(KeepCheering());
        }

        /// <summary>
        /// Has no end of its own: it triggers a cheer at once, then another after each wait.
        /// </summary>
        private Routine KeepCheering()
        {
            while (true)
            {
                baby.SetTrigger(BabyStates.HappyTrigger);
                yield return Wait.Seconds(SecondsBetweenCheers);
            }
        }
    }
}
