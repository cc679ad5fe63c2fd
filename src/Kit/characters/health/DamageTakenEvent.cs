namespace Valdrun.Kit;

/// <summary>Sent on the bus after a health has changed and before it dies of it. A heal is negative damage.</summary>
public readonly record struct DamageTakenEvent(
    KitCharacter? AffectedCharacter,
    SceneObject? Instigator,
    int CurrentHealth,
    int DamageCaused,
    int PreviousHealth
);
