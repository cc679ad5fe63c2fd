namespace Oru.Valdrun;

/// <summary>Whether contacts set a bomb off, or only a call does.</summary>
public enum ConditionActiveBomb
{
    TriggerCollider = 0,
    Manual = 1,
}
