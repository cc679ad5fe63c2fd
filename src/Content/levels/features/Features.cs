namespace Valdrun.Content;

/// <summary>The words for what stands in a level. Each family of them has a file of its own.</summary>
public static partial class Features
{
    /// <summary>Any fighter, made as strong as the level asks.</summary>
    /// <param name="picture">For the pre-play panel.</param>
    /// <param name="hits">The plain hits of the expected tank that it takes.</param>
    /// <param name="hurts">The share of the expected tank's health that its shot takes.</param>
    public static Feature Enemy(Template unit, string picture, float x, float hits, float hurts, float above = 0) =>
        new(site => Strengthen(site, site.Place(unit, x, above), hits, hurts), picture);

    /// <summary>The patrolling tank.</summary>
    /// <param name="rest">The mean seconds between its shots.</param>
    /// <param name="speed">Units a second.</param>
    public static Feature Tank(int skin, float x, float hits, float hurts, float rest = 3.5f, float speed = 1.1f) =>
        new(
            site =>
                site.Place(
                    EnemyTanks.Patrol(skin, site.Par.HealthFor(hits), site.Par.DamageFor(hurts), rest, speed),
                    x
                ),
            $"units/enemy-tank-{skin}"
        );

    private static void Strengthen(Site site, SceneObject enemy, float hits, float hurts)
    {
        enemy.Require<Health>().SetFullHealth(site.Par.HealthFor(hits));
        enemy.Get<OruCharacterHandleWeapon>()?.Damage.Value = site.Par.DamageFor(hurts);
    }
}
