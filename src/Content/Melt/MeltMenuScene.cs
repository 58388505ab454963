using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>The menu: a pyramid of ice that sinks away as the floor warms up, and then a rain of blocks.</summary>
public static class MeltMenuScene
{
    private const float Edge = 0.7f;
    private const int PyramidRows = 5;

    /// <summary>The place is this much larger than in a level, to catch the rain.</summary>
    private const float Size = 2.4f;

    public static IEnumerable<SceneObject> Build()
    {
        var floor = new MainMenuBlockMelt();
        var background = new MainMenuBackground { blockMelt = floor, colours = Ice.Colors };
        background.block = new("Falling Block", () => Block(background));
        var menu = new Menu
        {
            logo = MeltPictures.Logo,
            gridTex = [.. MeltLevels.All.Select((level, index) => MeltPictures.Thumbnail(level, index + 1))],
            guiSkin = MeltSkins.Menu,
        };
        return
        [
            .. MeltStage.Essentials(),
            HotSpring.Build(floor, Size),
            new("Menu", menu, background),
            Camera(),
            .. Pyramid().Select(place => background.block.Build().At(place)),
        ];
    }

    /// <summary>
    /// On a wide screen it looks past the pyramid's right and top, which keeps it clear of the logo in the bottom right
    /// corner. Elsewhere the logo lies across the bottom, and the pyramid stands in the middle above it.
    /// </summary>
    private static SceneObject Camera()
    {
        const float Distance = 12, Tilt = 9, Turn = -25;
        var camera = MeltStage.Camera(Target(), Distance, Tilt, Turn);
        return camera.With(new ScreenLayout(() => camera.At(MeltStage.Standpoint(Target(), Distance, Tilt, Turn))));

        static Vector3 Target() => new(VirtualScreen.IsWide ? 1.2f : 0, 0.9f, 0);
    }

    private static SceneObject Block(MainMenuBackground background)
    {
        var block = MeltTemplates.Sized("", new(Edge), Color.White, friction: 0.5f).OnLayer(MeltNames.BlockLayer);
        return block.With(new Body { Mass = 2, Drag = 0.4f },
            new RandomBlockCreator { mainMenuScript = background, childRenderer = block.Require<Renderer>() });
    }

    /// <summary>Its rows hang apart, and drop into place as the menu opens.</summary>
    private static IEnumerable<Vector3> Pyramid() =>
        from row in Enumerable.Range(0, PyramidRows)
        let side = PyramidRows - row
        from cell in Enumerable.Range(0, side * side)
        select new Vector3((cell % side - (side - 1) / 2f) * 1.1f, row * 1.6f + 0.5f, (cell / side - (side - 1) / 2f) * 1.1f)
            * Edge;
}
