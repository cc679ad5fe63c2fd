namespace Oru.Valdrun;

/// <summary>Cuts a crater into the ground below the casting object.</summary>
public sealed class EffectBreakGround : BaseEffect<EffectBreakGround>
{
    /// <summary>Read at its own level, which the attacker's does not change.</summary>
    public FloatUnitDefineLevel radius = new(1);

    /// <summary>The layers that count as ground.</summary>
    public LayerMask maskExploding;

    public override void OnEnableEffect()
    {
        base.OnEnableEffect();
        if (!_owner.IsAlive())
            return;
        var ground = Physics.Raycast(_owner.Position + Vec.Up, Vec.Down, float.PositiveInfinity, maskExploding);
        if (!ground)
            return;
        _owner.Position3 = new(ground.Point, 0);
        DestructSpriteShape.Instance?.destructCircleSize(radius.Value, ground.Point);
    }
}
