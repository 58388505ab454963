/*
 * Paints one tile from the screen's progress and the stored stars. LevelManager calls Show in
 * every late frame of level mode, with the level that the current page puts here. The tile
 * remembers no level, so turning a page needs no reset.
 */
using TessarkTools;

namespace TessarkLevelManager;

/// <summary>Dresses one tile of the level page as finished, newest, locked or absent.</summary>
internal sealed class LevelTile(SceneObject tile, LevelManager screen)
{
    private readonly Renderer face = tile.Require<Renderer>();
    private readonly AnimationPlayer? motion = tile.Get<AnimationPlayer>();
    private readonly Renderer[] starSlots = [.. tile.Children.Select(slot => slot.Require<Renderer>())];
    private readonly Memo<int, string> label = new(static level => level.ToString());
    private readonly Memo<(int Group, int Level), string> starsKey = new(static of => LevelManager.StarsKey(of.Group, of.Level));

    public bool Holds(Vector3 point) => SpriteButtons.Holds(tile.Transform, point);

    public void Show(int level)
    {
        face.Enabled = level <= screen.levelsCount;
        // Winning the last level of a 23-level group stores 24, so level 23 counts as finished
        // too.
        var isFinished = level < screen.lastUnlockedLevel;
        var stars = PlayerPrefs.GetInt(starsKey[(Group.currentGroupNumber, level)]);
        for (var i = 0; i < starSlots.Length; i++)
        {
            starSlots[i].Enabled = face.Enabled && isFinished;
            // With 2 stars, slots 0 and 1 are filled and slot 2 is empty.
            starSlots[i].SharedMaterial = i < stars ? screen.starMaterial : screen.emptyStarMaterial;
        }

        if (level == screen.lastUnlockedLevel)
        {
            face.SharedMaterial = screen.lastUnlockedLevelMaterial;
            motion?.Play();
        }
        else
        {
            face.SharedMaterial = isFinished ? screen.unlockedLevelMaterial : screen.lockedLevelMaterial;
            Rest();
        }

        if (screen.IsPlayable(level))
            TextTool.instance?.Queue(label[level], tile.Transform.Position.XY(), screen.LEVEL_NUMBER_FONT_SIZE, Color.White);
    }

    /// <summary>
    /// A tile that showed the newest level can show another after a page turn, so the rest pose is
    /// restored as the animation stops.
    /// </summary>
    private void Rest()
    {
        motion?.Stop();
        tile.Transform.Rotation = screen.initLevelTransform.Rotation;
        tile.Transform.LocalScale = screen.initLevelTransform.LocalScale;
    }
}
