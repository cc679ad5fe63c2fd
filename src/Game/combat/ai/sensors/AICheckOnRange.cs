/*
 * Scans the character collection for a foe within range and raises onTargetInRange for the first
 * match. CheckStateGame starts the ProcessAIBrain routine on enable and at changes of the game
 * state, provided autoCheck is set and the level is in play. Each round waits, calls Report, and
 * rests longer if something was reported. ManualCheckTarget runs the same Report at once, whatever
 * autoCheck and the game state say.
 */
namespace Oru.Valdrun;

/// <summary>Reports the first opponent that comes within range, and then rests. It watches only during play.</summary>
public sealed class AICheckOnRange : Component
{
    public bool autoCheck = true;
    public AxisCheckRange checkAxisType;
    public float rangeCheck;
    public BoundsVariable? boundLevel;
    public required CharacterCollection collectionChar;
    public LayerMask targetMask;
    public required StateLevelGameVariable stateGame;

    /// <summary>Seconds of rest after a report.</summary>
    public float reloadcheck;

    /// <summary>Seconds between scans; 0 scans in every frame.</summary>
    public float frequencyCheck;

    public SceneObjectCallbacks onTargetInRange { get; } = [];

    /// <summary>Whose side the sensor is on. It is never kept, since a pooled shot changes hands.</summary>
    public OruCharacterHandleWeapon? HandleWeapon =>
        Get<OruCharacterHandleWeapon>()
        ?? Get<Weapon>()?.Owner?.Get<OruCharacterHandleWeapon>()
        ?? Get<Projectile>()?.OwnerHandleWeapon;

    private Wait waitEndFrame => WaitOf(frequencyCheck);

    private Wait waitReloadTime => WaitOf(reloadcheck);

    public void CheckStateGame()
    {
        // Without this, a repeated notification during play would add a second scanning routine;
        // it also ends the watch when play stops.
        StopAllRoutines();
        if (autoCheck && stateGame.Value == StateLevelGame.PLAY)
            StartRoutine(ProcessAIBrain());
    }

    public void ManualCheckTarget() => Report();

    protected override void OnEnable()
    {
        CheckStateGame();
        stateGame.AddListener(CheckStateGame);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        stateGame.RemoveListener(CheckStateGame);
    }

    /// <summary>
    /// Zero or less still waits for the end of the frame, which keeps the endless loop from running
    /// without a pause.
    /// </summary>
    private static Wait WaitOf(float seconds) => seconds > 0 ? Wait.Seconds(seconds) : Wait.EndOfFrame;

    private IEnumerable<Wait> ProcessAIBrain()
    {
        while (true)
        {
            // The wait comes before the scan: with a frequency of 0.5 and a reload of 2, a foe who
            // stays in range is reported after about 0.5 seconds and then every 2.5.
            yield return waitEndFrame;
            if (Report())
                yield return waitReloadTime;
        }
    }

    private bool Report()
    {
        // Without a character behind the sensor there is no side to compare, so nothing is
        // reported.
        if (HandleWeapon?.Character is not { } own)
            return false;
        foreach (var other in collectionChar)
        {
            // The first match in collection order wins, not the nearest. The limit itself is out
            // of range, so a rangeCheck of 0 finds nobody.
            if (
                !other.IsOnField()
                || !targetMask.Contains(other.SceneObject.Layer)
                || !other.IsFoeOf(own)
                || DistanceTo(other) >= rangeCheck
            )
                continue;
            onTargetInRange.Invoke(other.SceneObject);
            return true;
        }
        return false;
    }

    /// <summary>
    /// For a foe 3 across and 4 up, this gives 3, 4 or 5 by axis type; a range of 3.5 would accept
    /// only the horizontal check.
    /// </summary>
    private float DistanceTo(Character other) =>
        checkAxisType switch
        {
            AxisCheckRange.HORIZONTAL => MathF.Abs(other.Position.X - Position.X),
            AxisCheckRange.VERTICAL => MathF.Abs(other.Position.Y - Position.Y),
            _ => Vector2.Distance(other.Position, Position),
        };
}
