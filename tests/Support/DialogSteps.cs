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

        /// <summary>Where the resume screen's tap area shows as a translucent box, in screen pixels; null while it doesn't.</summary>
        public Rect? ResumeBox()
        {
            var screen = app.Drawn.FirstOrDefault(quad => quad.Picture == DialogPictures.Resume).Bounds;
            var pieces = app.Drawn.Where(quad => quad.Picture is { } picture && picture != DialogPictures.Resume
                && Math.Abs(quad.Tint.A - 0.7f) < 0.01f && quad.Bounds.Overlaps(screen)).Select(quad => quad.Bounds).ToArray();
            if (pieces.Length == 0)
                return null;
            var corner = pieces.Select(piece => piece.Corner).Aggregate(Vector2.Min);
            return new(corner, pieces.Select(piece => piece.Corner + piece.Size).Aggregate(Vector2.Max) - corner);
        }

        /// <summary>A hit area of a picture that is on screen, in screen pixels.</summary>
        public Rect AreaOf(Picture dialog, Rect area)
        {
            var bounds = app.Drawn.Single(quad => quad.Picture == dialog).Bounds;
            var scale = 2 * bounds.Size / dialog.Size;
            return new(bounds.Corner + area.Corner * scale, area.Size * scale);
        }

        /// <summary>Opens the quit dialog with the back key, and taps "Quit".</summary>
        public void AskToQuit()
        {
            app.Back();
            app.Tap(DialogPictures.Quit, ModalScreen.LeftArea);
        }
    }
}
