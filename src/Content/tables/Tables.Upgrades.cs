namespace Valdrun.Content;

public static partial class Tables
{
    public static UpgradeConfig Upgrades =>
        Asset.Shared(static () =>
            new UpgradeConfig
            {
                // The tutorial needs the first tank still at level 1 after two wins, and five cards to lift it.
                expUpgradeCharacter = new(270, 30),
                coinNumberUpgrade = new(100, 75),
                cardNumberUpgrade = CardCurve(),
                config =
                [
                    .. Items.Stats.Select(stat => Upgrade(CardType.STAT, stat, null)),
                    .. Items.Tanks.Select(tank => Upgrade(CardType.SKILL, null, tank.mainWeapon)),
                ],
            }
        );

    /// <summary>
    /// One card is worth one point and every purchase gains a level. The "upgrade ready" dots rely on that: they
    /// compare the cards owned with the experience needed.
    /// </summary>
    private static UpgradeElement Upgrade(CardType type, StatItem? stat, WeaponItem? skill) =>
        new()
        {
            typeUpgrade = type,
            stat = stat,
            skill = skill,
            exp = CardCurve(first: 1),
            expPerUpgrade = CardCurve(),
        };

    /// <summary>2 at the position <paramref name="first"/>, then 3 and 4; after nine purchases 5, after nineteen 6.</summary>
    private static IntUnitDefineLevel CardCurve(int first = 0)
    {
        (int From, int Step)[] steps = [(2, 0), (8, 1), (9, 0), (18, 1), (19, 0)];
        return new(2 - first, 1)
        {
            bindingLevel = [.. steps.Select(row => new IntLevelBinding { level = row.From + first, value = row.Step })],
        };
    }
}
