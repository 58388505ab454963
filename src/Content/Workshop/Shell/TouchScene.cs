/*
 * Gathers several touch and menu helpers in one scene. TouchController is given the store link's
 * transform, and PressFeedback passes a touch on as a button message. The hand has two marker
 * objects for its start and end and a third for its fingertip; the markers, link and hand share
 * one page on the menu layer.
 */
using TessarkGameTutorial;
using TessarkTools;

namespace Toppleton.Content;

/// <summary>The touch controller, the tutorial hand's listener, the back icon and the spare event system.</summary>
internal static class TouchScene
{
    public static readonly Exhibit Exhibit = new("Touch tools",
        "The app icon opens its store page, the hand's messages go to the log, and the arrow is the back icon.", Build);

    private static IEnumerable<SceneObject> Build()
    {
        var link = MenuParts.Button("Store Link", SisterApps.LanternHop.Icon, new TouchButtonUrl()).With(new PressFeedback());
        var from = new SceneObject("From").At(2.4f, -0.6f, -1);
        var to = new SceneObject("To").At(0.3f, 0.9f, -1);
        // Divided by the same unit as the glove's size below, so the tip stays on the drawn
        // finger. It is a child of the hand and moves with it.
        var tip = new SceneObject("Fingertip").At(Tutorial.Fingertip / MenuArea.Unit);
        var hand = new Hand
        {
            fingerPoint = tip.Transform,
            startTransform = from.Transform,
            endTransform = to.Transform,
            seconds = 1.2f,
            deltaDistanceAccuracy = 0.02f,
        };
        var spare = Widgets.EventSystem().Hidden();

        yield return MenuParts.Camera();
        yield return MenuBackdrop.Create();
        yield return new SceneObject("Page", new MenuLayout(design: null, _ => { }),
            new TouchController { buttons = [link.Transform] })
            .Holding(link.At(0, 1.2f).Scaled(2, 2), from, to,
                ScreenLayer.Sprite("Hand", Tutorial.Glove, Tutorial.Glove.Size / MenuArea.Unit).With(hand).Holding(tip))
            .OnLayer(MenuParts.Layer);
        yield return new("Listener", new HandTest());
        // Hands over the same two markers that the hand was set up with, so a press uses the same
        // path again.
        yield return Cards.Card("Card", Depths.Scene, Anchor.Bottom, width: 380,
            Cards.Button("Move the hand", () => hand.SetHand(from.Transform, to.Transform)));
        yield return new SceneObject("Event System Check", new eventSystemCheck { myEventSystem = spare }).Holding(spare);
        // The icon gets the index's build number, so it leads to the workshop's index and not to
        // the title.
        yield return new("Back Icon", new IconBackToMenu
        {
            HomeLevelNumber = WorkshopApp.IndexScene,
            guiSkin = new() { Button = Skins.PictureButton() },
            backtomenuTexture = Chrome.Button(Icon.Back, Palette.Ocean),
            xFactor_Android = 820,
            yFactor_Android = 40,
        });
    }

    private sealed class PressFeedback : Component
    {
        public void TouchOnDown() => Owner.Send(Messages.ButtonActionStart);
    }
}
