/*
 * Assembles the level select from a LevelManager and the objects it works on: pages of group
 * buttons, one page of eight tiles, arrows, heading and page number. Create makes a page instance,
 * wires its parts together and hands Arrange to a MenuLayout, which supplies the area to lay them
 * out in. The manager's mode and current page decide what is open; Arrange reads the page to place
 * the group pages, and Heading reads the mode along with the static group number. Portrait and
 * Landscape wrap Create with a fixed design size.
 */
using TessarkLevelManager;
using static Toppleton.Content.MenuParts;

namespace Toppleton.Content;

/// <summary>The level select's group pages, tiles and buttons. It needs <see cref="MenuParts.Camera"/> in its scene.</summary>
public sealed class LevelSelectPage
{
    private const string GroupsHeading = "Pick a place";
    /// <summary>
    /// Five groups make three pages, the last with a single button. The tile count has to suit the
    /// grids in ArrangeTiles: 4 by 2 when wide, 2 by 4 when tall.
    /// </summary>
    private const int GroupsPerPage = 2, TilesPerPage = 8;

    /// <summary>Layout units: the heading's row; the arrows' row together with the banner beneath it.</summary>
    private const float Header = 114, Footer = 178;

    /// <summary>
    /// Swells to 1.3 times the size while fading out, both within a quarter of a second.
    /// </summary>
    private static readonly AnimationClip Burst =
        new("Burst", new(Channel.Scale, (0, 1), (0.25f, 1.3f)), new(Channel.Alpha, (0, 1), (0.25f, 0)));

    /// <summary>A group's button takes its lock off only when it starts, a frame after it is first shown.</summary>
    private static readonly AnimationClip FadeIn = new("Fade in", new Track(Channel.Alpha, (0, 0), (0.04f, 0), (0.15f, 1)));

    private readonly SceneObject home =
        Button("BUTTON_HOME", Chrome.Button(Icon.Home, Palette.Coral), new ButtonEntryPage(), scale: 0.88f);
    private readonly SceneObject back =
        Button("BUTTON_BACK", Chrome.Button(Icon.Back, Palette.Ocean), new BackToGroups(), scale: 0.88f);
    private readonly SceneObject previous = Arrow("BUTTON_PREVIOUS", Icon.Left, isNext: false);
    private readonly SceneObject next = Arrow("BUTTON_NEXT", Icon.Right, isNext: true);
    private readonly SceneObject pageNumber = new("Page number"), heading = new("Heading");
    /// <summary>
    /// Draws nothing: its transform only gives the manager a tile's resting scale, so it must match
    /// the scale set in Tile.
    /// </summary>
    private readonly SceneObject restPose =
        new SceneObject("Tile at rest").Scaled(TileArt.Size / MenuArea.Unit, TileArt.Size / MenuArea.Unit);
    /// <summary>
    /// One flash, hidden at first, is shared by the tiles; TileFlash receives it with their
    /// transforms.
    /// </summary>
    private readonly SceneObject flash = Sprite("Tile flash", TileArt.Flash).Playing(Burst).Hidden();
    /// <summary>
    /// The children are the tiles in order, 1 to 8, and nothing else; TileFlash and ArrangeTiles
    /// rely on that.
    /// </summary>
    private readonly SceneObject levelPage = new SceneObject("Level_PAGE", new SpriteRenderer(TileArt.WideBoard))
        .Playing(Motions.PopUp).Holding(Enumerable.Range(1, TilesPerPage).Select(Tile));
    private readonly LevelManager screen;

    private LevelSelectPage(IReadOnlyList<LevelGroup> groups) => screen = new()
    {
        groupPages = [.. groups.Select(GroupButton).Chunk(GroupsPerPage)
            .Select(buttons => new SceneObject("Group page").Holding(buttons).Add(new GroupPage()))],
        levelPage = levelPage,
        groupPagesSpeed = 11,
        starMaterial = TileArt.Star,
        emptyStarMaterial = TileArt.EmptyStar,
        lockedLevelMaterial = TileArt.Locked,
        unlockedLevelMaterial = TileArt.Finished,
        lastUnlockedLevelMaterial = TileArt.Newest,
        initLevelTransform = restPose.Transform,
        pageNumberTransform = pageNumber.Transform,
        showPageNr = true,
        LEVEL_NUMBER_FONT_SIZE = 1.25f,
        PAGE_FONT_SIZE = 0.7f,
    };

    /// <summary>For <see cref="LevelManagerTool"/>.</summary>
    public static Template Portrait(IReadOnlyList<LevelGroup> groups) =>
        new(ShellTemplates.LevelSelect + ShellTemplates.Portrait, () => Create(groups, MenuArea.Portrait));

    /// <inheritdoc cref="Portrait"/>
    public static Template Landscape(IReadOnlyList<LevelGroup> groups) =>
        new(ShellTemplates.LevelSelect + ShellTemplates.Landscape, () => Create(groups, MenuArea.Landscape));

    /// <param name="groups">What it offers, from group 1 on.</param>
    /// <param name="design">A template's fixed size; null to fill the screen.</param>
    public static SceneObject Create(IReadOnlyList<LevelGroup> groups, Vector2? design = null)
    {
        // A fresh instance per call, since its objects are placed into the tree that this call
        // returns.
        var page = new LevelSelectPage(groups);
        // On a real screen the heading follows the open group; a template gets a fixed text
        // instead.
        if (design is null)
            page.heading.With(new TextRenderer("", Lettering.Outlined(0.52f)), new Heading(page.screen, groups));
        else
            page.heading.With(new BannerLevelManager { text = "Levels" });
        return new SceneObject("Level Select", page.screen, new MenuLayout(design, page.Arrange),
                new AudioSource(), new AnimationSoundController { audioController = [new(Sounds.Press)] },
                new TileFlash([.. page.levelPage.Children.Select(tile => tile.Transform)], page.flash))
            .Holding(page.screen.groupPages.Select(groupPage => groupPage.Owner))
            .Holding(page.levelPage, page.restPose, page.flash, page.heading, page.pageNumber)
            .Holding(page.previous, page.next, page.back, page.home)
            .OnLayer(Layer);
    }

    private static SceneObject Arrow(string name, Icon icon, bool isNext) =>
        Button(name, Chrome.Button(icon, Palette.Leaf), new PrevNextButton { isNext = isNext }, Sounds.Swish, scale: 0.88f);

    private static SceneObject GroupButton(LevelGroup group, int index)
    {
        // The mark is there from the start with only its renderer off, so the group does not look
        // done until that is switched on.
        var done = Mark("Done", GroupArt.Done);
        done.Require<Renderer>().Enabled = false;
        // The index runs on across pages because groups are numbered before they are chunked: the
        // second page begins with group 3.
        var action = new Group { groupNumber = index + 1, levelsCount = group.Levels.Count, isComingSoon = group.IsComingSoon };
        return Button($"Group {index + 1}", GroupArt.Card(group), action)
            .Holding(Mark("Lock", GroupArt.Lock).Playing(FadeIn), done);
    }

    /// <summary>
    /// The offsets are in shares of the tile, which is scaled to its size: 0.31 puts neighbouring
    /// stars 46.5 layout units apart. With three stars, side runs through -1, 0 and 1, and the
    /// middle one is larger and hangs lower.
    /// </summary>
    private static SceneObject Tile(int number) =>
        new SceneObject($"Tile {number}", new SpriteRenderer(TileArt.Locked), new AnimationPlayer(Motions.Pulse))
            .Scaled(TileArt.Size / MenuArea.Unit, TileArt.Size / MenuArea.Unit)
            .Holding(Enumerable.Range(-1, LevelManager.MostStars).Select(side =>
                Mark("Star", TileArt.EmptyStar, share: side == 0 ? 0.38f : 0.33f)
                    .At(side * 0.31f, side == 0 ? -0.45f : -0.41f, -0.1f)));

    /// <summary>The middle of one of <paramref name="count"/> cells that lie in rows around the origin.</summary>
    private static Vector3 Cell(int index, int count, int columns, Vector2 pitch) =>
        MenuArea.Offset(
            pitch * (new Vector2(index % columns, index / columns) - new Vector2(columns - 1, (count - 1) / columns) / 2));

    /// <summary>
    /// Works out positions and scales from the area alone, apart from the current group page, so it
    /// can run again after the area changes.
    /// </summary>
    private void Arrange(MenuArea area)
    {
        back.At(area.Point(Anchor.TopLeft, 68, 62));
        home.At(area.Point(Anchor.TopRight, -68, 62));
        heading.At(area.Point(Anchor.Top, 0, 62));
        previous.At(area.Point(Anchor.Bottom, -150, -132));
        pageNumber.At(area.Point(Anchor.Bottom, 0, -134));
        next.At(area.Point(Anchor.Bottom, 150, -132));

        // Centres the content between header and footer: (114 - 178) / 2 = -32, so 32 units above
        // the screen's middle.
        var middle = area.Point(Anchor.Center, 0, (Header - Footer) / 2);
        ArrangeTiles(area, middle);
        // The current page counts from 1, i from 0. With page 2 of 3 open, the pages lie at -1, 0
        // and 1 view widths.
        for (var i = 0; i < screen.groupPages.Length; i++)
            ArrangeGroups(screen.groupPages[i], area, middle, pagesAway: i + 1 - screen.groupCurrentPage);
    }

    private void ArrangeTiles(MenuArea area, Vector3 middle)
    {
        var board = levelPage.Require<SpriteRenderer>();
        board.SharedMaterial = area.IsTall ? TileArt.TallBoard : TileArt.WideBoard;
        // The picture's size is the board's size in layout units, so a change in TileArt carries
        // through to the fit below.
        var size = board.SharedMaterial.Picture!.Size;
        board.Size = size / MenuArea.Unit;
        // Shrinks the board to the free room but never enlarges it. A wide area 600 high leaves
        // 600 - 292 = 308 for a board of 424, so the scale is 0.73.
        var fit = MathF.Min(1, MathF.Min(area.Size.X / size.X, (area.Size.Y - Header - Footer) / size.Y));
        // The tiles are children, so they shrink along. The board goes back by 1 in z and the
        // tiles come forward by 1, which keeps them in front of it.
        levelPage.At(middle with { Z = 1 }).Scaled(fit, fit);

        // The stars hang below a tile, so the grid sits a little above the board's middle.
        var (columns, pitch) = area.IsTall ? (2, new Vector2(206, 194)) : (4, new Vector2(188, 178));
        // In the wide grid the first tile is at (-1.5, -0.5) pitches from the middle, that is
        // (-282, -89), and the last at (282, 89), before the shift up by 9.
        for (var i = 0; i < TilesPerPage; i++)
            levelPage.Children[i].At(Cell(i, TilesPerPage, columns, pitch) + MenuArea.Offset(new(0, -9), z: -1));
    }

    /// <summary>A page slides by its scale in x, so that is the view's width, and its buttons are scaled back.</summary>
    private static void ArrangeGroups(GroupPage page, MenuArea area, Vector3 middle, int pagesAway)
    {
        var stretch = new Vector3(area.View.X / MenuArea.Unit, 1, 1);
        // The target and the actual position are set together, so a new layout puts the page in
        // place at once instead of leaving it to slide there.
        page.targetPos = middle with { X = pagesAway * stretch.X };
        page.Owner.At(page.targetPos).Scaled(stretch.X, 1);

        var pitch = new Vector2(GroupArt.Width + 56, GroupArt.Height + 40);
        // How many buttons fit along the row, or along the column when tall: a width of 800 holds
        // 800 / 426 = 1.88.
        var room = area.IsTall ? (area.Size.Y - Header - Footer) / pitch.Y : area.Size.X / pitch.X;
        // Divides by a full page's count, not this page's, so a lone button on the last page is as
        // large as the others. Room for 1.88 gives 0.94.
        var fit = MathF.Min(1, room / GroupsPerPage);
        var buttons = page.Owner.Children;
        for (var i = 0; i < buttons.Count; i++)
        {
            // Dividing by the stretch cancels the page's own scale in x, for the position here and
            // for the width below; otherwise the cards would be pulled as wide as the view.
            buttons[i].At(Cell(i, buttons.Count, columns: area.IsTall ? 1 : buttons.Count, pitch * fit) / stretch)
                .Scaled(fit * GroupArt.Width / MenuArea.Unit / stretch.X, fit * GroupArt.Height / MenuArea.Unit);
        }
    }

    /// <summary>Names the open group.</summary>
    private sealed class Heading(LevelManager screen, IReadOnlyList<LevelGroup> groups) : Component
    {
        protected override void OnLateFrame()
        {
            var index = Group.currentGroupNumber - 1;
            // The group number is static and may not name a listed group: 0 gives index -1, and
            // the heading falls back to the general one.
            var isOpen = screen.mode == LevelManager.Mode.ShowLevels && index >= 0 && index < groups.Count;
            Owner.Require<TextRenderer>().Text = isOpen ? groups[index].Title : GroupsHeading;
        }
    }
}
