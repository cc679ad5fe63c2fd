namespace Oru.Valdrun;

/// <summary>What a shooting task fires at.</summary>
public enum AimTargetType
{
    /// <summary>One shot, found by scanning the power.</summary>
    SceneObjectTarget = 0,

    /// <summary>One shot at each point of a list, solved exactly.</summary>
    ListPoint = 1,
}
