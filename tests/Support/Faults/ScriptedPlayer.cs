using TessarkLevelCompleted;
using TessarkLevelManager;

namespace Toppleton.Testing;

/// <summary>A player who finds the way through the main game by looking at the screen, whatever comes up.</summary>
internal static class ScriptedPlayer
{
    private const int MostMoves = 60;

    /// <summary>Stores one star and a small best score for each of the first so many levels, as their wins would.</summary>
    public static void StoreWins(int levels)
    {
        foreach (var (group, level) in LevelCatalog.Numbers.Take(levels).Select(LevelCatalog.PlaceOf))
        {
            LevelOutcomes.RecordWin(group, level, stars: 1);
            Prefs.SetInt(LevelCompleted.BestScoreKey(group, level), 1);
        }
        Prefs.Save();
    }

    extension(TestApp app)
    {
        /// <summary>From anywhere to a title with nothing over it, on which time runs and sound plays.</summary>
        public void FindTitle()
        {
            for (var move = 0; app.Scene != SceneNames.Title || app.Run.HasQuit || Screens.OpenIn(app).Any(); move++)
            {
                Assert.True(move < MostMoves, $"The player is stuck in {Screens.Describe(app)}.");
                app.StepTowardTitle();
                app.RunFor(1);
            }
            Assert.True(Clock.TimeScale == 1 && !app.Run.IsPaused, "Time stands still on the title.");
            Assert.False(Audio.IsPaused || app.SoundIsPaused, "The sound is paused on the title.");
        }

        /// <summary>By way of the title, whose start button has to answer.</summary>
        public void FindLevelSelect()
        {
            // The rating prompt may open by itself and take the first tap.
            for (var attempt = 0; attempt < 2 && (attempt == 0 || app.Scene != SceneNames.LevelSelect); attempt++)
            {
                app.FindTitle();
                app.TapAndWatch("BUTTON_START");
            }
            Assert.True(app.Scene == SceneNames.LevelSelect, $"The start button led to {Screens.Describe(app)}.");
        }

        /// <summary>A level on the first page of the first group.</summary>
        public void OpenLevel(int number)
        {
            app.FindLevelSelect();
            if (LevelManager.instance!.mode == LevelManager.Mode.ShowGroups)
                app.TapAndWatch("Group 1");
            app.TapAndWatch($"Tile {number}");
            app.RunUntilScene($"{number}", within: 5);
        }

        /// <summary>Wins the first level with all stars, and returns to the title.</summary>
        public void PlayFirstLevel()
        {
            app.OpenLevel(1);
            app.WinLevel();
            app.RunFor(1);
            app.FindTitle();
            Assert.Equal(LevelManager.MostStars, LevelManager.GetStars(1, 1));
        }

        public void TapAndWatch(string what)
        {
            app.Tap(what);
            app.RunFor(1);
        }

        private void StepTowardTitle()
        {
            var open = Screens.OpenIn(app).ToList();
            if (app.Run.HasQuit)
                app.StartAgain();
            else if (open is [Screens.Resume] or [Screens.EndPanel or Screens.Options, Screens.Resume])
                app.Tap(DialogPictures.Resume, QuitScreens.ResumeArea);
            else if (open is [Screens.EndPanel])
                app.Tap("Menu");
            else if (open is [Screens.Options])
                app.Tap("BUTTON_BACK");
            else if (open is [Screens.AgeQuestion])
                app.AnswerAgeGate();
            else if (open is [Screens.Poster])
                app.ClosePoster();
            else if (open is not [] || app.Scene != SceneNames.Launch)
                app.Back();
        }

        private void StartAgain()
        {
            Assert.True(app.Scene == SceneNames.Launch, $"The app quit in {Screens.Describe(app)}.");
            app.Restart();
        }
    }
}
