/*
 * Checks, without an ad server, that the game's own banner shows in each scene after the title and
 * covers neither buttons nor standing blocks. Screen y grows downwards, so things are clear when
 * their lower edge is at or above the banner's top.
 */
namespace Toppleton.Tests;

public class BannerPlacementTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 1024)]
    public void Offline_every_scene_after_the_title_has_a_house_banner_clear_of_its_buttons_and_blocks(int width, int height)
    {
        using var app = TestApp.Start(new TestOptions { Size = new(width, height) }.Consented()).ReachTitle();
        app.RunFor(0.5);
        Assert.Null(HouseBanner());

        // Skips the launch scene and the title, which was just found to have no banner.
        foreach (var scene in GameApp.BuildList.Scenes.Skip(2))
        {
            Scenes.Load(scene.Name);
            app.RunUntilScene(scene.Name);
            app.RunUntil(() => HouseBanner() is not null, within: 0.2);

            var top = HouseBanner()!.Value.Y;
            Assert.All(Objects.AllOf<UiButton>(),
                button => Assert.True(button.Owner.Require<UiRect>().ScreenRect.MaxY <= top, scene.Name));
            // Measured at height 0, the foot of the block.
            Assert.All(app.StandingBlocks,
                block => Assert.True(app.Locate(block.Transform.Position with { Y = 0 }).Y <= top, scene.Name));
        }

        // Throws if two banners are drawn at once, and gives null for none.
        Rect? HouseBanner() => app.Drawn.Where(quad => SisterApps.All.Any(sister => sister.Banner == quad.Picture))
            .Select(quad => (Rect?)quad.Bounds).SingleOrDefault();
    }
}
