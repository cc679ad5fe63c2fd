/*
 * Makes the battle bonuses as one array inside a PerRun holder and finds a single one by its id.
 * NewBonus fills in the texts and icon through Shown first, and only then hands the item to
 * Asset.Load. The Catalogue takes in the same array.
 */
namespace Valdrun.Content;

public static partial class Items
{
    /// <summary>Each id is the name of the machine that the bonus starts.</summary>
    private static readonly PerRun<ItemBonus[]> BonusItems = new(() =>
        [
            NewBonus("HealBuff", "Repair", "heal"),
            NewBonus("ShieldBuff", "Shield", "shield"),
            NewBonus("SpeedBuff", "Rapid Fire", "speed"),
            NewBonus("DamageBuff", "Power Up", "damage"),
            NewBonus("DoubleShot", "Double Shot", "double-shot"),
            NewBonus("TripleShot", "Triple Shot", "triple-shot"),
            NewBonus("LockMove", "Lockdown", "lock"),
            NewBonus("ChangeWeapon", "New Weapon", "weapon"),
            NewBonus("ExplosionAllInRange", "Air Burst", "explosion"),
            NewBonus("ExtraTime", "Extra Time", "extra-time"),
            NewBonus("FreezeTime", "Time Freeze", "freeze-time"),
        ]
    );

    public static ItemBonus[] Bonuses => BonusItems.Value;

    /// <summary>
    /// Ids must match exactly, case included. First throws when none does, so a misspelt id fails
    /// here and never comes back as null.
    /// </summary>
    public static ItemBonus Bonus(string id) => Bonuses.First(bonus => bonus.ID == id);

    /// <summary>
    /// The art name only picks the icon: "heal" becomes icons/bonus-heal.
    /// </summary>
    private static ItemBonus NewBonus(string id, string name, string art) =>
        Asset.Load(new ItemBonus { category = CategoryItem.ITEM_SP }.Shown(id, name, $"bonus-{art}"), id);
}
