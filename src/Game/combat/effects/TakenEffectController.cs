/*
 * Refuses effects and bonuses by comparing their runtime class names with two masks.
 */
namespace Oru.Valdrun;

/// <summary>The status effects and bonuses that a character refuses.</summary>
public sealed class TakenEffectController : Component
{
    public EffectMask maskEffectIgnore = new();
    public BonusMask bonusMask = new();

    /// <summary>
    /// Records compare by value, so a fresh one matches; a subclass needs its own entry.
    /// </summary>
    public bool ValidateEffect(IEffect effect) =>
        !maskEffectIgnore.arrayEffect.Contains(new EffectType(effect.GetType().Name));

    public bool ValidateBonus(IItemBonusMachine machine) =>
        !bonusMask.bonusType.Contains(new BonusType(machine.GetType().Name));
}
