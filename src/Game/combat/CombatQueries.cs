namespace Oru.Valdrun;

/// <summary>Small steps that weapons, effects, bonuses and hazards share.</summary>
public static class CombatQueries
{
    /// <summary>The terrain piece under a character; none in the air or on other ground.</summary>
    public static PolygonCollider? TerrainUnderfoot(this Character character) =>
        character.Controller?.StandingOnCollider.OrNone() as PolygonCollider;

    /// <summary>Lets go of those who have fallen or left, whose next life from a pool must start free.</summary>
    public static void DropFallen(this List<Character> targets, Action<Character>? release = null)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].IsOnField())
                continue;
            release?.Invoke(targets[i]);
            targets.RemoveAt(i);
        }
    }

    /// <summary>An active object at a place, or none if there is no pooler or it has run dry.</summary>
    public static SceneObject? ShowAt(this ObjectPooler? pooler, Vector2 position)
    {
        if (pooler.OrNone()?.GetPooledSceneObject() is not { } shown)
            return null;
        shown.Position = position;
        shown.Active = true;
        return shown;
    }

    /// <summary>The whole part of the owner's damage times a factor.</summary>
    public static int OwnerDamage(this Weapon weapon, float factor) =>
        (int)((weapon.Owner?.Get<OruCharacterHandleWeapon>()?.CurrentDamage ?? 0) * factor);
}
