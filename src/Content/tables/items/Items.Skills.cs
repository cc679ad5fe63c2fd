/*
 * Makes the special weapon of each tank. Skill joins a hero's cannon with the blackboard and
 * description of a Special, so the behaviour and its text come from one source. Tanks take these
 * items as their mainWeapon, and the skill cards and upgrades then refer to them.
 */
namespace Valdrun.Content;

public static partial class Items
{
    public static WeaponItem FireBurn =>
        Asset.Shared(static () => Skill("FireBurn", "Wildfire", "fire", Wildfire.Special, HeroCannons.Hadrik));
    public static WeaponItem Freeze =>
        Asset.Shared(static () =>
            Skill("FreezeSkill", "Frost Spikes", "freeze", FrostSpikes.Special, HeroCannons.Tovrik)
        );
    public static WeaponItem Laser =>
        Asset.Shared(static () => Skill("Laser", "Sky Beam", "laser", SkyBeam.Special, HeroCannons.Brena));
    public static WeaponItem Lightning =>
        Asset.Shared(static () =>
            Skill("Lightning", "Chain Lightning", "lightning", ChainLightning.Special, HeroCannons.Zolva)
        );
    public static WeaponItem Rainbow =>
        Asset.Shared(static () => Skill("Rainbow", "Rainbow Ball", "rainbow", RainbowBall.Special, HeroCannons.Pimm));

    /// <summary>The chance of a special shot, in percent by skill level; none while the skill is locked.</summary>
    public static FloatUnitDefineLevel SpecialShotChance() =>
        new(0, 20) { bindingLevel = [new() { level = 1, value = 4 }] };

    /// <summary>
    /// Each skill has two icons: skill-fire in the first slot, and card-fire under the "Card"
    /// state. The art name must therefore exist in both forms.
    /// </summary>
    private static WeaponItem Skill(string id, string name, string art, Special special, Template cannon) =>
        new WeaponItem
        {
            category = CategoryItem.WEAPON,
            weapon = cannon,
            BlackBoardVariable = special.BlackBoard(),
        }
            .Shown($"[Skill]{id}", name, $"skill-{art}", special.Description)
            .WithIcon("Card", $"card-{art}");
}
