namespace Oru.Valdrun;

/// <summary>What the enemies' tasks and sensors share.</summary>
public static class Targeting
{
    /// <summary>Alive and in sight, as opposed to dead, gone or still inside a drop pod.</summary>
    public static bool IsOnField(this Character character) =>
        character.IsStanding() && character.SceneObject.ActiveInScene;

    /// <summary>Gives the target to every part of the weapon that goes for one.</summary>
    public static void HandTarget(this Weapon weapon, SceneObject target)
    {
        var parts = weapon.SceneObject.Components;
        for (var i = 0; i < parts.Count; i++)
            (parts[i] as ISetTarget)?.SetTarget(target);
    }
}
