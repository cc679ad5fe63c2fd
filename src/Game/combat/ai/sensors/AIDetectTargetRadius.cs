/*
 * Holds one opponent at a time in target and announces each new one through onFindTargetEvent.
 * FindTarget runs from a timed routine and whenever the character collection changes; it returns
 * early while the held target is still on the field. The side comes from teamID, which SetOwner
 * fills for projectiles and which otherwise stays as configured.
 */
namespace Oru.Valdrun;

/// <summary>Finds the first opponent within a radius, and keeps it until it dies or goes.</summary>
public sealed class AIDetectTargetRadius : Component, IProjectileAbility
{
    public bool activeCheck = true;
    public required CharacterCollection characterCollection;
    public ObjectType objectType;
    public float radiusDetect;

    /// <summary>Seconds between searches.</summary>
    public float frequencyCheck = 0.2f;

    /// <summary>The sensor's side. Without one it finds nothing; a shot's is set by whoever fires it.</summary>
    public string teamID = "";

    public SceneObjectCallbacks onFindTargetEvent { get; } = [];

    public Character? target { get; private set; }

    public bool ActiveCheck
    {
        get => activeCheck;
        set => activeCheck = value;
    }

    private Wait waitCheck => Wait.Seconds(frequencyCheck);

    public void SetOwner(SceneObject? owner)
    {
        if (objectType == ObjectType.Projectile)
            teamID = owner.OrNone()?.Get<Character>()?.TeamID ?? "";
    }

    public void SetParent(SceneObject parent) { }

    public SceneObject? GetOwner() => Get<Projectile>()?.Owner;

    public void FindTarget()
    {
        // Switching the check off stops the search but does not clear a target already held.
        if (!activeCheck || target?.IsOnField() == true)
            return;
        target = null;
        if (teamID.Length == 0)
            return;
        foreach (var other in characterCollection)
        {
            // Takes the first match in collection order, not the nearest; a distance equal to the
            // radius is already outside.
            if (
                !other.IsOnField()
                || other.TeamID == teamID
                || Vector2.Distance(other.Position, Position) >= radiusDetect
            )
                continue;
            // Set before the event, so that a listener reading target sees the new opponent.
            target = other;
            onFindTargetEvent.Invoke(other.SceneObject);
            return;
        }
    }

    protected override void OnEnable()
    {
        // Lets a newly added character be found without waiting for the next timed search.
        characterCollection.onChangeCollection += FindTarget;
        StartRoutine(CheckTarget());
    }

    protected override void OnDisable()
    {
        characterCollection.onChangeCollection -= FindTarget;
        StopAllRoutines();
        target = null;
        // Clears a projectile's team, so when it is enabled again it finds nothing until SetOwner
        // names an owner with a character. Other object types keep their team.
        SetOwner(null);
    }

    private IEnumerable<Wait> CheckTarget()
    {
        while (true)
        {
            FindTarget();
            yield return waitCheck;
        }
    }
}
