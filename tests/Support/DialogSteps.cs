namespace Toppleton.Testing;

/// <summary>Steps for the dialogs that are one picture with hit areas.</summary>
public static class DialogSteps
{
    extension(TestApp app)
    {
        public bool Shows(Picture picture) => app.Shows(picture.Name);

        /// <summary>Where a picture is drawn, once it has popped up.</summary>
        public Rect BoundsOf(Picture picture)
        {
            app.RunUntil(() => app.Shows(picture), within: 5);
            app.RunFor(0.25);
            return app.Drawn.Single(quad => quad.Picture == picture).Bounds;
        }

        /// <summary>The middle of a hit area, in window pixels.</summary>
        public Vector2 Locate(Picture dialog, Rect area)
        {
            var bounds = app.BoundsOf(dialog);
            return (bounds.Corner + area.Center * 2 * bounds.Size / dialog.Size) * Screen.WindowSize / Screen.Size;
        }

        public void Tap(Picture dialog, Rect area) => app.Tap(app.Locate(dialog, area));

        /// <summary>Opens the quit dialog with the back key, and taps "Quit".</summary>
        public void AskToQuit()
        {
            app.Back();
            app.Tap(DialogPictures.Quit, ModalScreen.LeftArea);
        }
    }
}
