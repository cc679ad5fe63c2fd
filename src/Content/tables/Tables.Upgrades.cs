namespace Valdrun.Content;

public static partial class Tables
{
    /// <summary>What one paid upgrade adds to its stat or skill.</summary>
    private const int PointsPerUpgrade = 6;

    public static UpgradeConfig Upgrades =>
        Asset.Shared(static () =>
            new UpgradeConfig
            {
                // The tutorial needs the first tank still at level 1 after two wins, and five cards to lift it.
                // The curve is steep so that battles set the pace: a tank's level caps its stats, and all the
                // experience cards that a keen player finds put it only a few levels ahead.
                expUpgradeCharacter = new(100, 200),
                coinNumberUpgrade = new(100, 35),
                cardNumberUpgrade = Stairs((0, 2), (22, 3)),
                config =
                [
                    .. Items.Stats.Select(stat => Upgrade(CardType.STAT, stat, null)),
                    .. Items.Tanks.Select(tank => Upgrade(CardType.SKILL, null, tank.mainWeapon)),
                ],
            }
        );

    /// <summary>
    /// A level takes one paid upgrade at first and two from level 10. The card list asks a card for each point, three
    /// times as many, and at level 0 the five that the sheet asks to unlock a skill.
    /// </summary>
    private static UpgradeElement Upgrade(CardType type, StatItem? stat, WeaponItem? skill) =>
        new()
        {
            typeUpgrade = type,
            stat = stat,
            skill = skill,
            exp = Stairs((0, 5), (1, 6), (5, 9), (10, 12)),
            expPerUpgrade = new(PointsPerUpgrade),
        };

    /// <summary>A curve that holds each value from its position until the next one's.</summary>
    private static IntUnitDefineLevel Stairs(params (int From, int Value)[] stairs)
    {
        var curve = new IntUnitDefineLevel(stairs[0].Value);
        foreach (var (below, above) in stairs.Zip(stairs.Skip(1)))
        {
            curve.bindingLevel.Add(new() { level = above.From - 1, value = above.Value - below.Value });
            curve.bindingLevel.Add(new() { level = above.From, value = 0 });
        }
        return curve;
    }
}
