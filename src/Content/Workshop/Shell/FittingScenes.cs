/*
 * Sets up two scenes in which tools from two namespaces fit a fixed design to the screen. Both
 * pair a wall camera, which sees layer 0 alone, with a design camera that is limited to the menu
 * layer and shows 960 units of height. In the grid scene a letterbox component sits on the design
 * camera; in the stretching scene that camera draws over the wall's picture, and the pieces on the
 * menu layer carry the stretching components.
 */
using TessarkLevelManager;
using TessarkTools;

namespace Toppleton.Content;

/// <summary>The tools that fit a design of 640 by 960 to the screen.</summary>
internal static class FittingScenes
{
    public static readonly Exhibit Grids = new("Layout grids",
        "The title's grid and the level select's, in a letterbox with its text overlay.", BuildGrids);

    public static readonly Exhibit Stretchers = new("Screen fitting",
        "Resize the window: the frame and the oval stretch with it. The dots were scaled once, as the scene opened.",
            BuildStretchers);

    private static readonly Vector2 Design = new(640, 960), DotsDesign = new(480, 800);

    private static readonly Drawing Frame =
        new("Frame", 640, 960, pen => pen.Box(new(24, 30, 592, 780), 30, Paint.Line(Palette.Wood, 16)));
    private static readonly Drawing Oval = new("Oval", 640, 960, pen =>
        pen.Oval(new(110, 190, 420, 460), Palette.Cream, Paint.Line(Palette.Orange, 12)));

    private static readonly Drawing Dots = new("Dots", 480, 800, pen =>
    {
        // Twelve columns and twenty rows, 40 apart, fill 480 by 800. Dot 13 is in column 1 of row
        // 1, so its centre is at (60, 60).
        for (var dot = 0; dot < 12 * 20; dot++)
            pen.Circle(20 + dot % 12 * 40, 20 + dot / 12 * 40, 7, Palette.SkyBottom);
    });

    private static IEnumerable<SceneObject> BuildGrids()
    {
        // Each label is placed 190 above the centre of its grid: 420 over 230, and 20 over -170.
        // The texts come from nameof, so they follow a renamed class.
        var labels = new TextLevelManager { fontSize = 36, color = Color.White };
        labels.Queue(nameof(CameraGrid), new(0, 420));
        labels.Queue(nameof(GridLevelManager), new(0, 20));
        yield return Cards.Wall(Palette.Night.Darker(0.3f));
        yield return DesignCamera(new() { Background = Palette.Ocean.Darker(0.15f) }).With(new RatioLevelManager(), labels);
        yield return new SceneObject("Title Grid", new CameraGrid { colsNumber = 35, distance = 5, color = Palette.Sun })
            .At(0, 230);
        yield return new SceneObject("Level Select Grid", new GridLevelManager
        {
            rowsNumber = 8,
            colsNumber = 14,
            cellWidth = 37.5f,
            cellHeight = 37.5f,
            sizeQuads = 2,
            distance = 5,
            color = Palette.Crystal,
        }).At(0, -170);
    }

    private static IEnumerable<SceneObject> BuildStretchers()
    {
        // Half of 800, so one world unit is one pixel of the dots' own design, not of the 640 by
        // 960 one.
        var wall =
            new Camera { IsOrthographic = true, OrthographicSize = DotsDesign.Y / 2, Background = Palette.SkyTop, LayerMask = 1 };
        var shapes =
            new resolutionCheck { Landscape = Shape("Landscape"), Portrait = Shape("Portrait"), Cube = Shape("Nearly\nsquare") };
        yield return new SceneObject("Wall", wall).At(0, 0, -10);

        // The background's scaler is made for a plane that lies flat, so the picture is laid down and its object stood up.
        yield return new SceneObject("Background", new resizeBackground { bestFit = false }).Turned(-90, 0, 0)
            .Holding(ScreenLayer.Sprite("Dots", Dots).Turned(90, 0, 0));
        // Clearing only the depth keeps the sky and dots that the wall camera has drawn; a colour
        // clear would cover them.
        yield return DesignCamera(new() { Clear = CameraClear.DepthOnly });
        // Both imported namespaces have a StretchToFillScreen, so the full names are needed here
        // and for the oval. They are two different classes.
        yield return ScreenLayer.Sprite("Frame", Frame).With(new TessarkTools.StretchToFillScreen()).OnLayer(MenuParts.Layer);
        yield return ScreenLayer.Sprite("Oval", Oval).With(new TessarkLevelManager.StretchToFillScreen())
            .OnLayer(MenuParts.Layer);
        // The three texts fill the same area of the canvas, so they overlap if more than one is
        // active. The component and the canvas must hold the same three objects.
        yield return Widgets.Canvas("Shapes", Depths.Scene).With(shapes).Holding(shapes.Landscape, shapes.Portrait, shapes.Cube);

        static SceneObject Shape(string name) => Widgets.Text(name, name, Lettering.Body(56)).Placed(Place.Fill(0, 0, 0, 110));
    }

    /// <summary>A world unit is a pixel of the design to it.</summary>
    private static SceneObject DesignCamera(Camera camera)
    {
        (camera.IsOrthographic, camera.OrthographicSize, camera.Depth, camera.LayerMask) =
            (true, Design.Y / 2, 1, 1 << MenuParts.Layer);
        return new SceneObject(ObjectNames.MainCamera, camera).Tagged(Camera.MainTag).At(0, 0, -10);
    }
}
