namespace Toppleton.Content;

/// <summary>Lights up the tile that was pressed. The screen's own object hears of such a press; the tile doesn't.</summary>
internal sealed class TileFlash(Transform[] tiles, SceneObject flash) : Component
{
    public void ButtonActionStart()
    {
        if (SpriteButtons.ReadTouch() is not { } touch || SpriteButtons.FirstHolding(tiles, touch.Point) is not { } tile)
            return;
        flash.SetActive(false);
        flash.Transform.Position = tile.Position with { Z = -0.5f };
        flash.SetActive(true);
    }
}
