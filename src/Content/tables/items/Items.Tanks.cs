/*
 * Makes the playable tanks, each tied to the skill that becomes its mainWeapon. Cards, tuning and
 * quests reach a tank through these properties. The order of Tanks also has meaning, because the
 * recruits chain picks tanks by index.
 */
namespace Valdrun.Content;

public static partial class Items
{
    public static CharacterItem Hadrik =>
        Asset.Shared(static () => Tank("Hadrik", FireBurn, "A steady all-rounder that plays with fire."));
    public static CharacterItem Tovrik =>
        Asset.Shared(static () => Tank("Tovrik", Freeze, "Thick armour and a cold heart."));
    public static CharacterItem Brena =>
        Asset.Shared(static () => Tank("Brena", Laser, "Hits hardest, with help from orbit."));
    public static CharacterItem Zolva =>
        Asset.Shared(static () => Tank("Zolva", Lightning, "Quick to reload, and hard on crowds."));
    public static CharacterItem Pimm =>
        Asset.Shared(static () => Tank("Pimm", Rainbow, "All fun and games, for one side."));

    /// <summary>In the carousel's order.</summary>
    public static CharacterItem[] Tanks => [Hadrik, Tovrik, Brena, Zolva, Pimm];

    /// <summary>
    /// The name is also a key: it makes the id, the portrait's file name and the argument for the
    /// model lookups. PlayerTanks gets it with the "[Char]" prefix, TankPreviews without.
    /// </summary>
    private static CharacterItem Tank(string name, WeaponItem skill, string description) =>
        new CharacterItem
        {
            category = CategoryItem.CHARACTER,
            mainWeapon = skill,
            Models =
            [
                new(BaseAbstractItem.DefaultState),
                new("Game", PlayerTanks.For($"[Char]{name}")),
                new("UI", TankPreviews.OnCard(name)),
                new("LEVELUP", TankPreviews.Posing(name)),
            ],
        }.Shown($"[Char]{name}", name, $"portrait-{name.ToLowerInvariant()}", description);
}
