namespace Valdrun.Content;

/// <summary>Keeps a mark on the ground where its shot is going to burst, from the moment that is known.</summary>
/// <param name="foresee">The place, or none as yet.</param>
public sealed class Omen(float spread, Func<Vector2?> foresee) : Component
{
    private SceneObject? mark;
    private Vector2? place;

    /// <summary>Asks again in each frame, for a shot that can change its mind.</summary>
    public bool Follows { get; init; }

    private Bomb Bomb => field ??= SceneObject.Require<Bomb>();

    protected override void OnUpdate()
    {
        if (place is null || Follows)
            place = foresee();
        if (place is null || Bomb.IsDestroyed)
        {
            mark.OrNone()?.Active = false;
            return;
        }

        // It is no child of the shot, whose turning and mirroring would skew it.
        mark =
            mark.OrNone()
            ?? new Template("Omen", omen => omen.Child("Mark").Add(new GroundMark { Spread = spread })).Instantiate(
                active: false
            );
        (mark.Position, mark.Active) = (place.Value + Vec.Up * 2, true);
    }

    protected override void OnDisable()
    {
        place = null;
        mark.OrNone()?.Active = false;
    }
}
