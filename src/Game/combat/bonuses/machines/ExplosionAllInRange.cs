/*
 * Kills once, on activation, around the position stored by SetPickedEvent, which must therefore be
 * called first.
 */
namespace Oru.Valdrun;

/// <summary>Kills everyone near the pick who is not on the player's side.</summary>
public sealed class ExplosionAllInRange : BattleWideMachine
{
    public float range;

    private PickItemEvent picked;

    public override void SetPickedEvent(PickItemEvent pick) => picked = pick;

    public override void Activate()
    {
        foreach (var character in Scenes.FindAll<Character>())
        {
            // The edge is excluded: with a range of 5, a character at exactly 5 survives.
            var near = Vector2.Distance(character.Position, picked.posItem) < range;
            if (near && character.IsStanding() && !character.IsPlayerSide())
                character.Health?.Kill();
        }
    }

    /// <summary>
    /// Nothing lasts, so the controller drops the machine at its next update.
    /// </summary>
    public override bool IsComplete() => true;
}
