/*
 * Checks our own interstitial from the server's reply to the end of the show. A reply holds an id
 * and two picture addresses separated by "§§", the upright picture first and the landscape one
 * second. The picture comes from the shipped files, the cache or a download, and the ad is made
 * ready before it is asked for. The tests alter the reply or the window, ask for the ad and read
 * rig.OwnAd for the picture on screen. AssertRestored then checks the answer given to the
 * requester and that sound, banner and input are back.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public class OwnInterstitialTests
{
    /// <summary>
    /// With no other network in the list, a failure of our own ad cannot be hidden by another ad
    /// stepping in.
    /// </summary>
    private static readonly AdRig.Setup OwnAdOnly = new() { List = AdTokens.OwnInterstitial };
    /// <summary>
    /// With its usual replies the server offers the first app and then the second, so a changed id
    /// shows that a new ad was fetched.
    /// </summary>
    private static readonly string ShippedId = SisterApps.All[0].Id, NextId = SisterApps.All[1].Id;

    [Fact]
    public void It_takes_no_input_until_it_has_spun_in_and_a_tap_then_leads_to_the_store_and_back()
    {
        using var rig = new AdRig(OwnAdOnly);
        // OpenAd would run on for 1.5 seconds and miss the spin, so the ad is asked for directly
        // and the inputs are sent as soon as it starts.
        rig.Ask();
        rig.App.RunUntil(() => rig.Player.adStarted);
        rig.App.Tap(rig.App.Middle);
        rig.App.Back();
        // Close appears only after the spin, a little over a second later; the tap and the back
        // key before it must have had no effect.
        Assert.InRange(rig.App.RunUntil(() => rig.App.Shows("Close")), 1, 1.3);
        Assert.False(rig.Server.Received.Any(AdPaths.InterstitialClick));

        rig.App.Tap(rig.App.Middle);
        rig.App.Step(3);
        Assert.Equal([$"https://store.example/store/apps/details?id={ShippedId}"], rig.App.OpenedLinks);
        Assert.Equal(ShippedId, rig.Server.Received.Last(AdPaths.InterstitialClick)["tessarkadid"]);
        // Coming back from the store ends the show without a press on Close, and the answer is
        // true.
        rig.App.LeaveFor(10);

        rig.AssertRestored(true);
    }

    [Fact]
    public void A_picture_is_downloaded_only_if_it_is_neither_shipped_nor_cached()
    {
        using var rig = new AdRig(OwnAdOnly);
        var address = $"https://{rig.Server.Host}{AdPaths.InterstitialPicture(NextId, landscape: true)}";
        // The field for the upright picture is empty, which is enough while the window is wide.
        rig.Server.Answer(AdPaths.Interstitial, $"{NextId}§§§§{address}");

        // The warm-up has already prepared the shipped ad, so the new reply takes effect from the
        // second round. That round downloads the picture and the third finds it in the cache,
        // which leaves one request.
        foreach (var id in new[] { ShippedId, NextId, NextId })
        {
            rig.OpenAd();
            Assert.Equal($"{id}_landscape.jpg", rig.OwnAd);
            rig.App.Tap("Close");
            rig.App.RunFor(0.5);
        }

        Assert.Equal([address], rig.App.Network.Requested.Where(url => url.EndsWith(".jpg")));
    }

    [Theory]
    [InlineData("../../../escape§§{0}§§{0}", true)]
    [InlineData("noise§§{0}§§{0}", false)]
    [InlineData("short§§{0}", true)]
    public void A_bad_id_picture_or_reply_makes_nothing_ready_and_writes_no_file(string reply, bool pictureDecodes)
    {
        using var rig = new AdRig(OwnAdOnly with
        {
            Server = server =>
            {
                // In the first and third rows the picture is a good JPEG, so the id or the missing
                // field alone must cause the refusal.
                server.Answer("/picture", pictureDecodes ? Reply.Bytes(SisterApps.LanternHop.Icon.ToJpeg()) : Reply.Noise);
                server.Answer(AdPaths.Interstitial, string.Format(reply, $"https://{server.Host}/picture"));
            },
        });

        rig.Ask();

        rig.AssertRestored(false);
        Assert.Empty(Directory.GetFiles(rig.App.Folder, "*.jpg", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("summer sale")]
    [InlineData("app+1")]
    public void An_id_with_a_space_or_a_plus_shows_and_is_cached(string id)
    {
        using var rig = new AdRig(OwnAdOnly with
        {
            Server = server =>
            {
                server.Answer("/picture", Reply.Bytes(SisterApps.LanternHop.Icon.ToJpeg()));
                server.Answer(AdPaths.Interstitial, $"{id}§§https://{server.Host}/picture§§https://{server.Host}/picture");
            },
        });

        rig.OpenAd();

        Assert.Equal($"{id}_landscape.jpg", rig.OwnAd);
        // The name must stay exactly as sent. Decoding it like form text would turn "app+1" into
        // "app 1".
        Assert.True(File.Exists(Path.Combine(TSSave.createdirectories("interstitial"), $"{id}_landscape.jpg")));
    }

    /// <summary>The player's fields go nowhere in the clear, but a picture on a plain address is had with a bare get.</summary>
    [Fact]
    public void A_picture_on_a_plain_http_address_is_fetched_without_the_form_and_shows()
    {
        using var rig = new AdRig(OwnAdOnly with
        {
            Server = server =>
            {
                var address = $"http://localhost:{server.PlainHttpPort}/picture";
                server.Answer("/picture", Reply.Bytes(SisterApps.LanternHop.Icon.ToJpeg()));
                server.Answer(AdPaths.Interstitial, $"plain§§{address}§§{address}");
            },
        });

        rig.OpenAd();

        Assert.Equal("plain_landscape.jpg", rig.OwnAd);
        var fetched = Assert.Single(rig.Server.Received.To("/picture"));
        // A form count of zero shows that the player's fields were not sent along.
        Assert.Equal(("GET", "http", 0), (fetched.Method, fetched.Scheme, fetched.Form.Count));
    }

    [Fact]
    public void A_turn_before_the_show_prepares_both_pictures()
    {
        using var rig = new AdRig(OwnAdOnly);
        // The turn makes the slot load anew, so the ad shown is the second app's and not the one
        // from the warm-up.
        rig.App.Resize(TestOptions.Tall);
        rig.App.RunFor(0.5);

        rig.OpenAd();
        Assert.Equal($"{NextId}.jpg", rig.OwnAd);
        rig.App.Resize(TestOptions.Wide);

        Assert.Equal($"{NextId}_landscape.jpg", rig.OwnAd);
    }

    [Fact]
    public void It_stays_and_can_be_closed_when_the_window_turns_and_the_network_drops_during_the_show()
    {
        using var rig = new AdRig(OwnAdOnly);
        rig.OpenAd();

        rig.App.Resize(TestOptions.Tall);
        rig.SetOnline(false);

        // No turn came before this show, and the landscape picture stays although the window is
        // now upright.
        Assert.Equal($"{ShippedId}_landscape.jpg", rig.OwnAd);
        rig.App.Tap("Close");
        rig.AssertRestored(true);
    }
}
