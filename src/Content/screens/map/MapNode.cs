/*
 * Builds the looks a level can have on the map: locked, won, current and boss. All are created at
 * once and handed to a LevelItem, which has the level's data and decides what shows. The won and
 * current looks are children of the locked node and share its button, while the boss look is a
 * sibling with a button of its own. Face and StarRow draw the parts they have in common.
 */
namespace Valdrun.Content;

/// <summary>The looks of one level on the map, of which its <see cref="LevelItem"/> shows the right ones.</summary>
public static class MapNode
{
    private const float Size = 140;

    public static void Build(SceneObject stop, int level)
    {
        // Decides only which art the won and current looks use; the boss group is built for every
        // level.
        var isBoss = Tables.Bosses.Value.Find(level) is not null;
        // The locked face is the base, and the other two looks lie over it at the same size.
        var node = Face(stop, "map-node-locked", level, Palette.Steel).Named($"Level {level}");

        var won = Face(node, isBoss ? "map-node-boss" : "map-node", level, Color.White).SceneObject;
        var current = node.Group("Current");
        current.Rays(270, Palette.Gold.Faded(0.85f));
        Face(current, isBoss ? "map-node-boss" : "map-node-current", level, Color.White);
        current.Picture("ui/map-pin", 88, 112).At(0, 112).Bobbing(8, 1.1f);

        var boss = stop.Group("Boss");
        var picture = boss.Group("Picture").At(0, 46);
        var gate = Face(boss, "map-node-boss", level, Color.White).Named($"Boss {level}");
        var padlock = gate.Icon("bonus-lock", 64).At(-58, -22);
        var gift = gate.Icon("gift", 64).At(66, -18).Swaying(8, 1.2f);
        var target = boss.Counter("star", 190);
        target.Frame().Scaled(0.8f).At(8, -92);

        var item = stop.Add(
            new LevelItem
            {
                level = level,
                levelTable = Levels.Table,
                levelData = Vars.SavedLevels,
                currentUnlock = Vars.LevelUnlocked,
                dataBossVariable = Tables.Bosses,
                currentPlaying = Vars.LevelChosen,
                showPrePlay = Vars.ShowPrePlay,
                showDialogMap = Vars.ShowStarTarget,
                unlock = won,
                currentLevel = current,
                boss = boss,
                starEnable = StarRow(won, sockets: true),
                starEnableCurrenPlaying = StarRow(current, sockets: false),
                parentBoss = picture,
                textCurrentTargetStar = target,
                barTarget = target.Frame(),
                imgLock = padlock.SceneObject,
                boxGif = gift.SceneObject,
            }
        );
        node.Pressable().Does(item.OnClickShowPrePlay);
        // The sound is picked at the moment of the press, so a level unlocked after building no
        // longer sounds refused.
        node.Get<QuButton>()!
            .Does(() => Sounds.Play(item.isUnlock ? AudioGroupConstrant.ui_level_select : Sfx.Refusal));
        gate.Pressable().Does(item.OnClickButtonBoss);
    }

    /// <summary>
    /// Each face carries its own number, because it covers the one beneath.
    /// </summary>
    private static Image Face(ISceneNode parent, string art, int level, Color color)
    {
        var face = parent.Picture($"ui/{art}", Size, Size);
        face.Label($"{level}", 48).Tinted(color).At(0, 4);
        return face;
    }

    /// <summary>
    /// Returns the three filled stars from left to right, all hidden. With sockets, empty stars
    /// stay visible behind them; they are not in the array, so its user cannot switch them.
    /// </summary>
    private static SceneObject[] StarRow(SceneObject look, bool sockets)
    {
        var stars = new SceneObject[3];
        for (var i = 0; i < stars.Length; i++)
        {
            // Sets the stars in an arc below the face: turned by -14, 0 and 14 degrees at x -46, 0
            // and 46, with the middle one 10 lower.
            var place = look.Group("Star").Turned((i - 1) * 14).At((i - 1) * 46, i == 1 ? -66 : -56);
            if (sockets)
                place.Icon("star-empty", 54);
            stars[i] = place.Icon("star", 54).Hidden().SceneObject;
        }
        return stars;
    }
}
