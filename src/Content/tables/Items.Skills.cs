/*
 * Defines the skills that give a tank's shots a chance to turn special, one shared weapon item
 * each. All go through Skill, which gives them the same chance table from SpecialShotChance and a
 * description that differs only in its last words.
 */
namespace Valdrun.Content;

public static partial class Items
{
    public static WeaponItem FireBurn =>
        Asset.Shared(static () => Skill("FireBurn", "Wildfire", "fire", "sets the ground and its target on fire"));
    public static WeaponItem Freeze =>
        Asset.Shared(static () =>
            Skill("FreezeSkill", "Frost Spikes", "freeze", "sends frost spikes along the ground to lock its target")
        );
    public static WeaponItem Laser =>
        Asset.Shared(static () => Skill("Laser", "Sky Beam", "laser", "calls down a piercing beam"));
    public static WeaponItem Lightning =>
        Asset.Shared(static () =>
            Skill("Lightning", "Chain Lightning", "lightning", "sends lightning from foe to foe")
        );
    public static WeaponItem Rainbow =>
        Asset.Shared(static () => Skill("Rainbow", "Rainbow Ball", "rainbow", "bounces and bursts again and again"));

    /// <summary>The chance of a special shot, in percent by skill level; none while the skill is locked.</summary>
    public static FloatUnitDefineLevel SpecialShotChance() =>
        new(0, 20) { bindingLevel = [new() { level = 1, value = 4 }] };

    /// <summary>
    /// The art name picks both pictures: "fire" gives skill-fire and card-fire. The doubled braces
    /// leave a literal {chance} in the text, matching the variable's name, so rename both together.
    /// </summary>
    private static WeaponItem Skill(string id, string name, string art, string effect) =>
        new WeaponItem
        {
            category = CategoryItem.WEAPON,
            BlackBoardVariable = { variables = [new() { nameVariable = "chance", value = SpecialShotChance() }] },
        }
            .Shown(
                $"[Skill]{id}",
                name,
                $"skill-{art}",
                $"<color=#FDD331>{{chance}}%</color> chance of a shot that {effect}."
            )
            .WithIcon("Card", $"card-{art}");
}
