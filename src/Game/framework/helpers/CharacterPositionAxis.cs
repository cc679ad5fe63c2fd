/*
 * Copies the X of one living fighter of the player's team and leaves the other coordinates alone.
 * UpdateCollection chooses the fighter at the start and when the collection changes; Follow does
 * the move, also at the end of the frame after enabling and, with runOnUpdate, in each update.
 */
namespace Oru.Valdrun;

/// <summary>Keeps its object above or below the player's tank.</summary>
public sealed class CharacterPositionAxis : Component
{
    public required CharacterCollection collection;

    /// <summary>Follows in every frame, not only when enabled and when the fighters change.</summary>
    public bool runOnUpdate;

    public Character? mainChar;

    protected override void OnEnable()
    {
        StartRoutine(FollowAtEndOfFrame());
        collection.onChangeCollection += UpdateCollection;
    }

    protected override void OnStart() => UpdateCollection();

    protected override void OnUpdate()
    {
        if (runOnUpdate)
            Follow();
    }

    protected override void OnDisable() => collection.onChangeCollection -= UpdateCollection;

    private IEnumerable<Wait> FollowAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Follow();
    }

    private void UpdateCollection()
    {
        // A living target is kept without a move here, so it is replaced only after its death.
        if (mainChar.IsAlive())
            return;
        // With nobody left this gives null, and Follow then leaves the object where it stands.
        mainChar = collection.Value.Find(static fighter =>
            fighter.IsAlive() && fighter.TeamID == TankConstrant.PlayerTeam
        );
        Follow();
    }

    private void Follow()
    {
        if (mainChar.IsAlive())
            Position = Position with { X = mainChar.Position.X };
    }
}
