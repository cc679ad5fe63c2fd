/*
 * Lists the boss levels with the stars each asks for, and wraps each rig in a template that scales
 * it by zoom and flips it left to right. The gift mark is worked out from the level, not written
 * in the row.
 */
namespace Valdrun.Content;

public static partial class Tables
{
    /// <summary>
    /// Star targets rise by 8 for every 5 levels: 14, 22 and 30 at levels 10, 15 and 20, then 46 at
    /// 30.
    /// </summary>
    public static MapDataBossVariable Bosses =>
        Asset.Shared(static () =>
            new MapDataBossVariable
            {
                _value = new()
                {
                    dataBosses =
                    [
                        Boss(level: 10, stars: 14, Rigs.BossDrill, zoom: 0.36f),
                        Boss(level: 15, stars: 22, Rigs.BossBlue, zoom: 0.33f),
                        Boss(level: 20, stars: 30, Rigs.BossRex, zoom: 0.33f),
                        Boss(level: 30, stars: 46, Rigs.BossOrange, zoom: 0.38f),
                    ],
                },
            }
        );

    /// <summary>The last boss of a zone guards a gift.</summary>
    private static DataBoss Boss(int level, int stars, Rig rig, float zoom) =>
        new()
        {
            levelDataBoss = level,
            starTarget = stars,
            isShowGift = level % LevelManager.LevelsPerZone == 0,
            boss = new(rig.Name, picture => picture.Model(rig, zoom).SceneObject.LocalScale *= new Vector2(-1, 1)),
        };
}
