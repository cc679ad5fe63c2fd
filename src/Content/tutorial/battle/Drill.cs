/*
 * Leads the player through the lessons in one routine, Teach, which shows a hint and then waits
 * for the deed. Shots come from outside it: the Fire event calls OnShot, which counts them, and
 * Teach compares the count with one it noted earlier. Enemies hold their fire until the first
 * shot. Enabling the drill starts Teach from the top, but the count is kept.
 */
namespace Valdrun.Content;

/// <summary>Teaches aiming, firing and driving in the first battle, each until it is done, and without stopping the fight.</summary>
public sealed class Drill : Component
{
    private const float AimedEnough = 0.02f;
    private const float DrivenEnough = 1;

    /// <summary>An aim of this power sends the shell out of the level.</summary>
    private const float TooFar = 0.8f;

    /// <summary>
    /// Hand centres a stroke on its object, so this one runs from (-35, -21) to (35, 21).
    /// </summary>
    private static readonly Vector2 Nudge = new(70, 42);

    private Controls controls = null!;
    private Hand hand = null!;
    private Speech speech = null!;
    private int shots;

    private static Character? Tank => Vars.Characters.MainCharacter();

    private static bool Overshoots => Vars.Aim.Value.Length() > TooFar;

    /// <summary>The drill lives among the controls, so it shows exactly while they do.</summary>
    public static void Build(Controls controls)
    {
        var layer = controls.Element.Group("Drill").Stretched();
        // Speech and hand are set before the drill is added, since Teach uses both as soon as it
        // starts.
        var drill = layer.Add(
            new Drill
            {
                controls = controls,
                speech = new Speech(layer).At(Align.Bottom, -70, 140),
                hand = Hand.Under(layer),
            }
        );
        layer.Add(new GameEventListener { _event = Vars.Fire, _response = { drill.OnShot } });
    }

    protected override void OnEnable() => StartRoutine(Teach());

    private static void HoldEnemyFire(bool hold)
    {
        foreach (var brain in Scenes.FindAll<AIController>())
        {
            // The flag comes first, so that the check already sees it.
            brain.disableShoot = hold;
            brain.CheckStateGame();
        }
    }

    private void OnShot()
    {
        if (shots++ == 0)
            HoldEnemyFire(false);
        Vars.TutorialStep.NextFromShot();
    }

    private IEnumerable<Wait> Teach()
    {
        // False if a shot was fired before the drill was enabled again, so the enemy isn't
        // silenced twice.
        HoldEnemyFire(shots == 0);
        Show("Drag a little on the right to aim. The dots show where I'll hit.", Nudge);
        hand.At(Align.Right, -330, 130);
        yield return Wait.Until(() => Input.PointerHeld || shots > 0);
        var aim = Vars.Aim.Value;
        // A tap that leaves the aim as it was doesn't count, nor does a drag before it is
        // released.
        yield return Wait.Until(() => !Input.PointerHeld && Vector2.Distance(aim, Vars.Aim.Value) > AimedEnough);
        if (Overshoots)
        {
            Show("Too far! Drag back towards me for a shorter shot.", -Nudge);
            var fired = shots;
            yield return Wait.Until(() => shots > fired || (!Input.PointerHeld && !Overshoots));
        }

        Show("Dots on the enemy? Fire! Click the red button or press Space.", at: controls.FireFace.SceneObject);
        // Counted from here, so shots fired during the aiming lesson don't skip this one.
        var before = shots;
        yield return Wait.Until(() => shots > before);
        Rest(null);
        yield return Wait.Seconds(2);

        Show("It shoots back! Dodge with A and D, or drag the blue knob.", new(200, 0), controls.Drive.knob);
        var start = Tank?.Position.X ?? 0;
        // Either direction counts, and without a tank the wait goes on.
        yield return Wait.Until(() => Tank is { } tank && MathF.Abs(tank.Position.X - start) > DrivenEnough);

        Rest("That's it! Mind your fuel, aim again, and fire until it's scrap.");
        yield return Wait.Seconds(4.5f);
        Rest(null);
    }

    private void Show(string words, Vector2 stroke = default, SceneObject? at = null)
    {
        speech.Say(words);
        (hand.SceneObject.Active, hand.Stroke) = (true, stroke);
        // The sign picks the anchor: a control right of the middle shifts it by +0.5, one on the
        // left by -0.5. The exact position is set last, as anchoring would overwrite it.
        if (at is not null)
            hand.At(Align.Bottom + new Vector2(MathF.Sign(at.Position.X) / 2f, 0), 0, 0).SceneObject.Position =
                at.Position;
    }

    private void Rest(string? words)
    {
        speech.Say(words);
        hand.Hidden();
    }
}
