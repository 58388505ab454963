namespace Toppleton.Content;

/// <summary>The panels and buttons of <see cref="Chrome"/>, for painting into larger drawings.</summary>
public static class ChromeStrokes
{
    extension(Pen pen)
    {
        /// <summary>A panel with its shadow, all inside <paramref name="rect"/>.</summary>
        public void Panel(Rect rect, float scale = 1)
        {
            var frame = rect.Inset(8 * scale).Offset(0, -2 * scale);
            pen.Box(frame.Offset(0, 4 * scale), 40 * scale, Paint.Soft(Palette.Ink.WithAlpha(0.35f), 2.5f * scale));
            pen.Box(frame, 40 * scale, Palette.Wood, Paint.Line(Palette.Wood.Darker(0.35f), 3 * scale));
            pen.Box(frame.Inset(11 * scale), 30 * scale, Palette.Cream, Paint.Line(Palette.Wood.Darker(0.15f), 2 * scale));
        }

        /// <summary>
        /// A raised button whose lip lies inside <paramref name="rect"/>. Returns its face. Its rim takes the share
        /// <paramref name="rim"/> of its shorter side, and its lip is four times as deep.
        /// </summary>
        public Rect Button(Rect rect, Color color, float radius, float rim = 0.035f)
        {
            rim *= MathF.Min(rect.Width, rect.Height);
            var body = rect.Inset(rim * 0.4f);
            var face = body.Inset(rim) with { Height = body.Height - 4.2f * rim };
            pen.Box(body, radius, color.Darker(0.32f));
            pen.Box(face, radius - rim, Paint.Vertical(color.Lighter(0.5f), color));
            pen.Box(face with { Y = face.Y + rim * 1.2f, Height = face.Height - rim * 1.2f }, radius - rim,
                Paint.Vertical(color.Lighter(0.18f), color));
            return face;
        }

        public void Button(Rect rect, Color color, string label)
        {
            var face = pen.Button(rect, color, rect.Height / 3);
            pen.Text(label, face.Inset(rect.Height * 0.2f, 0), face.Height * 0.48f, Color.White, color.Darker(0.35f));
        }

        public void Button(Rect rect, Color color, Icon icon)
        {
            var face = pen.Button(rect, color, MathF.Min(rect.Width, rect.Height) / 2);
            var square = Rect.Around(face.Center, new(face.Height * 0.72f));
            icon.Draw(pen, square.Offset(0, square.Height * 0.04f), color.Darker(0.3f), grow: 2);
            icon.Draw(pen, square, Color.White);
        }

        public void Star(Rect rect, Color color)
        {
            Icon.Star.Draw(pen, rect, color.Darker(0.35f), grow: 4.5f);
            Icon.Star.Draw(pen, rect, color);
            Icon.Star.Draw(pen, rect.Inset(rect.Width * 0.2f).Offset(0, -rect.Height * 0.01f), color.Lighter(0.35f));
        }
    }
}
