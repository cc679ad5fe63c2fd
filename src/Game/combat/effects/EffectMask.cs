namespace Oru.Valdrun;

/// <summary>The class name of a status effect.</summary>
public sealed record EffectType(string filter);

/// <summary>The class name of a bonus machine.</summary>
public sealed record BonusType(string filter);

public sealed record EffectMask(params EffectType[] arrayEffect);

public sealed record BonusMask(params BonusType[] bonusType);
