namespace Oru.Valdrun;

/// <summary>A bonus item was picked by <paramref name="affectedTarget"/>.</summary>
public readonly record struct PickItemEvent(
    SceneObject? sender,
    string idItem,
    Character? affectedTarget,
    Vector2 posItem,
    object[]? dynamicExtraInfo = null
);

/// <summary>A delivery reached its target and started a bonus machine.</summary>
public readonly record struct ExecuteItemBonus(
    string idItem,
    Character? Owner,
    Character? affectedTarget,
    float duration = 0,
    object[]? dynamicExtraInfo = null
);

/// <summary>A bonus machine ended.</summary>
public readonly record struct RemoveItemBonus(string idItem, Character? Owner);

/// <summary>The share of a running bonus machine's time that is left.</summary>
public readonly record struct CountTimeBonusEvent(string id, Character? owner, Character[] targets, float value);

/// <summary>A status effect is to run on targets that have accepted it; <paramref name="owner"/> is the caster.</summary>
public readonly record struct ExecuteEffectEvent(IEffect effect, SceneObject owner, Character[] affectedTargets);
