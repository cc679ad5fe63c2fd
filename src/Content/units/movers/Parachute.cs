/*
 * Holds a unit to a steady sinking speed under a swaying canopy, then shrinks the canopy once the
 * unit is grounded and switches itself off.
 */
namespace Valdrun.Content;

/// <summary>Lets a ground unit float down, and folds away when it has landed.</summary>
public sealed class Parachute : Component
{
    private const float SinkSpeed = 4.5f;
    private const float Spread = 1.6f;

    private SceneObject canopy = null!;

    private MotionController2D Tracks => field ??= SceneObject.Require<MotionController2D>();

    protected override void OnStart()
    {
        canopy = SceneObject.Child("Parachute", new Vector2(0, SceneObject.HitBox().Max.Y - 0.3f)).Scaled(Spread);
        canopy.Add(new SpriteRenderer { Sprite = Art.Get("props/parachute"), SortingOrder = -1 });
    }

    protected override void OnUpdate()
    {
        // The scale doubles as the state: once folding has begun it is below Spread, so a unit
        // that leaves the ground again does not reopen it.
        if (!Tracks.IsGrounded && canopy.LocalScale.X >= Spread)
        {
            Tracks.SetForce(Vec.Down * SinkSpeed);
            canopy.LocalRotation = 6 * Num.Sin(Time.Elapsed * 170);
            return;
        }
        canopy.LocalScale = canopy.LocalScale.MoveTowards(default, 8 * Time.Delta);
        Enabled = canopy.Active = canopy.LocalScale != default;
    }
}
