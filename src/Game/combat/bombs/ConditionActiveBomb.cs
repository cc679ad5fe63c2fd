namespace Oru.Valdrun;

public enum ConditionActiveBomb
{
    TriggerCollider = 0,
    Manual = 1,
}
