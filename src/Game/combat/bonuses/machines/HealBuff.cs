namespace Oru.Valdrun;

/// <summary>Gives back a share of the picker's maximum health.</summary>
public sealed class HealBuff : ShareMachine<HealBuff>
{
    public override void Activate()
    {
        base.Activate();
        if (OwnerHealth is { } health)
            health.Damage(-(int)(percent * health.MaximumHealth), health.SceneObject, 0, 0);
    }
}
