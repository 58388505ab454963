/*
 * Checks the list of sister apps: a tap on an entry opens that app's store page, and the back key
 * closes the list. An entry takes the app from the identifier passed to onClick or, if that is
 * empty, from its picture.
 */
namespace Toppleton.Tests;

public sealed class AppListTests
{
    [Fact]
    public void The_list_opens_each_apps_store_page_and_closes_on_the_back_key()
    {
        using var app = TestApp.With(() => [Widgets.EventSystem(), AppList.Build()]);
        // Back is pressed once while the list is still closed, which must not keep it from
        // opening.
        app.Back();
        app.Tap(AppList.ButtonName);
        app.RunFor(0.3);
        app.AssertTextsAreLegible();

        foreach (var sister in SisterApps.All)
            app.Tap(sister.Title);
        Objects.First<appListLoadGame>()!.onClick("com.qelt.other");
        app.Back();

        Assert.Equal([.. SisterApps.All.Select(sister => sister.Id), "com.qelt.other"],
            app.OpenedLinks.Select(link => link.Split("?id=")[1]));
        Assert.False(app.Shows("MORE GAMES"));
    }

    [Fact]
    public void An_entry_without_a_picture_to_name_its_app_opens_nothing()
    {
        // The two entries cover both gaps: no image component at all, and one without a picture.
        using var app = TestApp.With(
            new SceneObject("No Image", new appListLoadGame()), new SceneObject("Empty Image", new appListLoadGame(), new UiImage()));

        foreach (var entry in Objects.AllOf<appListLoadGame>())
            entry.onClick("");
        app.Step();

        Assert.Empty(app.OpenedLinks);
    }
}
