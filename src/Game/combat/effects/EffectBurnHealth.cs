using System.Globalization;

namespace Oru.Valdrun;

/// <summary>Hurts its targets at its start and then at each interval, by a share of the attacker's damage.</summary>
public sealed class EffectBurnHealth : BaseEffect<EffectBurnHealth>
{
    private const string PercentKey = "percentDamage";

    /// <summary>Seconds between ticks.</summary>
    public FloatUnitDefineLevel timeInterval = new(1);

    /// <summary>The share of the attacker's damage that a tick deals.</summary>
    public FloatUnitDefineLevel percentDamage = new();

    private List<Character> burning = [];
    private float currentCount;

    public override string[]? keys => [DurationKey, "timeInterval", PercentKey];

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        timeInterval.SetLevel(level);
        percentDamage.SetLevel(level);
    }

    // As a decimal, the sum of a start and its steps does not fall just short of a whole per cent.
    public override string ToStringWithKey(string? key) =>
        key == PercentKey
            ? ((int)((decimal)percentDamage.Value * 100)).ToString(CultureInfo.CurrentCulture)
            : base.ToStringWithKey(key);

    public override void OnEnableEffect()
    {
        base.OnEnableEffect();
        burning = [.. GetAffectedTargets()];
        Tick();
        currentCount = timeInterval.Value;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        burning.DropFallen();
        if (timeInterval.Value is not (> 0 and var interval))
            return;
        for (currentCount -= Time.Delta; currentCount <= 0; currentCount += interval)
            Tick();
    }

    protected override EffectBurnHealth CloneSelf()
    {
        var clone = base.CloneSelf();
        (clone.timeInterval, clone.percentDamage) = (DeepCopy.Of(timeInterval), DeepCopy.Of(percentDamage));
        return clone;
    }

    private void Tick()
    {
        if (_character.OrNone()?.HandleWeapon is not { } attacker)
            return;
        var damage = (int)(percentDamage.Value * (int)attacker.CurrentDamage);
        foreach (var target in burning)
            target.OrNone()?.Health?.Damage(damage, attacker.SceneObject, 0, 0);
    }
}
