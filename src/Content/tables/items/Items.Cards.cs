/*
 * Makes the cards that pay for progress: one for each stat, skill and tank, and one for
 * experience. StatCard, SkillCard and TankCard each set the card type and the one item that the
 * card serves, then pass through Card, which adds the category and the id prefix. A card takes its
 * name from that item, so a renamed tank or skill renames its card, while the id is written out
 * here and stays.
 */
namespace Valdrun.Content;

public static partial class Items
{
    /// <summary>
    /// Rewards count cards, not points, so this figure rescales every reward paid in ExpCard: five
    /// cards are worth 500.
    /// </summary>
    private const int ExpPerCard = 100;

    public static CardItem HealthCard => Asset.Shared(static () => StatCard("Health", Health, "health"));
    public static CardItem AttackCard => Asset.Shared(static () => StatCard("Attack", Damage, "attack"));
    public static CardItem SpeedCard => Asset.Shared(static () => StatCard("SpeedAttack", Speed, "speed"));

    public static CardItem ExpCard =>
        Asset.Shared(static () =>
            Card(
                new() { cardType = CardType.EXP, exp = new(ExpPerCard) },
                "Exp",
                "Experience",
                "exp",
                "Raises a tank's level."
            )
        );

    public static CardItem FireCard => Asset.Shared(static () => SkillCard("FireBurn", FireBurn, "fire"));
    public static CardItem FreezeCard => Asset.Shared(static () => SkillCard("FreezeSkill", Freeze, "freeze"));
    public static CardItem LaserCard => Asset.Shared(static () => SkillCard("Laser", Laser, "laser"));
    public static CardItem LightningCard => Asset.Shared(static () => SkillCard("Lightning", Lightning, "lightning"));
    public static CardItem RainbowCard => Asset.Shared(static () => SkillCard("Rainbow", Rainbow, "rainbow"));

    public static CardItem HadrikCard => Asset.Shared(static () => TankCard("Fire", Hadrik));
    public static CardItem TovrikCard => Asset.Shared(static () => TankCard("Ice", Tovrik));
    public static CardItem BrenaCard => Asset.Shared(static () => TankCard("Laser", Brena));
    public static CardItem ZolvaCard => Asset.Shared(static () => TankCard("Lightning", Zolva));
    public static CardItem PimmCard => Asset.Shared(static () => TankCard("RainBow", Pimm));

    /// <summary>In the order of <see cref="Stats"/>.</summary>
    public static CardItem[] StatCards => [HealthCard, AttackCard, SpeedCard];

    /// <summary>
    /// Must keep the order of Tanks. The recruits chain reads both arrays at the same index, so
    /// place 1 gives Tovrik and FreezeCard, the card for his own skill.
    /// </summary>
    public static CardItem[] SkillCards => [FireCard, FreezeCard, LaserCard, LightningCard, RainbowCard];
    public static CardItem[] TankCards => [HadrikCard, TovrikCard, BrenaCard, ZolvaCard, PimmCard];
    public static CardItem[] Cards => [.. StatCards, ExpCard, .. SkillCards, .. TankCards];

    private static CardItem StatCard(string id, StatItem stat, string art) =>
        Card(new() { cardType = CardType.STAT, stat = stat }, id, stat.Name, art, $"Upgrades {stat.Name}.");

    private static CardItem SkillCard(string id, WeaponItem skill, string art) =>
        Card(new() { cardType = CardType.SKILL, skill = skill }, id, skill.Name, art, $"Upgrades {skill.Name}.");

    /// <summary>
    /// The id carries its own word, not the tank's name: Hadrik's card is "[Card][Char]Fire". The
    /// icon does follow the name, so renaming Hadrik would also need new art in place of
    /// icons/card-hadrik.
    /// </summary>
    private static CardItem TankCard(string id, CharacterItem tank) =>
        Card(
            new() { cardType = CardType.EVO, characterItem = tank },
            $"[Char]{id}",
            tank.Name,
            tank.Name.ToLowerInvariant(),
            $"Unlocks and evolves {tank.Name}."
        );

    /// <summary>
    /// Changes the card it is given and returns the same one, so pass in a new card each time.
    /// </summary>
    private static CardItem Card(CardItem card, string id, string name, string art, string description)
    {
        card.category = CategoryItem.CRAFT;
        return card.Shown($"[Card]{id}", name, $"card-{art}", description);
    }
}
