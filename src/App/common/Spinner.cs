namespace Toppleton.App;

/// <summary>The busy indicator: a picture in the middle of the screen that turns in steps of real time.</summary>
public sealed class Spinner
{
    private const float DegreesPerStep = 30;
    private const float SecondsPerStep = 0.1f;

    private float rotAngle;
    private float savedTime;

    /// <summary>Draws it at a fifth of the size that would fill the screen, over a plate that doesn't turn.</summary>
    public void Draw(Picture? image, Picture? plate = null)
    {
        if (image is null)
            return;
        if (Clock.RealTime > savedTime)
            (rotAngle, savedTime) = ((rotAngle + DegreesPerStep) % 360, Clock.RealTime + SecondsPerStep);

        var rect = Rect.Around(Screen.Size / 2, image.Size * ScreenFit.Proportion(image.Size) / 5);
        var matrix = Gui.Matrix;
        Gui.Draw(rect, plate);
        Gui.RotateAround(rotAngle, new(Screen.Width / 2, Screen.Height / 2));
        Gui.Draw(rect, image);
        Gui.Matrix = matrix;
    }
}
