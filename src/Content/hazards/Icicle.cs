/*
 * Builds the template of a flung icicle, whose behaviour tree runs its life in order: aim, switch
 * on flight and collider, whoosh, fly, shatter. Movement and collider start disabled, so it can
 * neither drift nor hit while it grows. Flight ends at the ground or after three seconds, unless a
 * touch shatters it first through the hit feedback.
 */
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>A spike of ice that forms in the air and is flung at the player.</summary>
public static class Icicle
{
    private const float AimingSeconds = 1.4f;
    private const float LongestFlight = 3;

    /// <summary>It follows the tank while it grows, and keeps its line once it flies. Give it its damage with <c>SetDamage</c>.</summary>
    public static Template Dart => field ??= new("Icicle", Build);

    private static Template Shards =>
        field ??= Effects.Stack(
            "Shards",
            0.8f,
            () => [Auras.Spray("fx/spark", 16, 0.5f, Palette.Ice, Color.White), Bursts.Ring(Palette.Ice)]
        );

    private static void Build(SceneObject dart)
    {
        dart.Child("Glow").Decal("fx/glow", new(3)).Tinted(Palette.Ice.Faded(0.6f));
        dart.Child("Look")
            .Springs(1, AimingSeconds / 2)
            .Add(new SpriteRenderer { Sprite = Art.Get("props/icicle"), SortingLayer = SortingLayer.Shots });
        var mark = dart.Child("Aim");
        mark.Child("Mark").Add(new GroundMark { Spread = 0.75f });
        var aim = dart.Add(new RotateToTarget());
        var flight = dart.Add(new MoveForward2D { speed = 9, Enabled = false });
        var tip = dart.Add(
            new CircleCollider
            {
                Radius = 0.3f,
                IsTrigger = true,
                Enabled = false,
            }
        );
        var shatter = dart.Blast(Shards, Sfx.Freeze, 0.08f);
        dart.Add(
            new OruDamageOnTouch
            {
                TargetLayerMask = LayerMask.Of(Layers.Player),
                InvincibilityDuration = 0,
                HitFeedback = dart.Feedback("Hit", new CallFeedback(_ => Shatter())),
            }
        );
        // Forever does not finish by itself, so the delay decides the first race and aiming stops
        // after 1.4 seconds. In the second, whichever comes first, time or ground, leads on to the
        // shatter.
        dart.Add(
            new BehaviourTree
            {
                Root = InOrder(
                    Race(Delay(AimingSeconds), Forever(Do(Aim))),
                    Do(() => flight.Enabled = tip.Enabled = true),
                    Sounds.Task(Sfx.Whoosh),
                    Race(Delay(LongestFlight), Until(Is(HasStruck))),
                    Do(Shatter)
                ),
            }
        );
        var target = Vector2.Zero;
        // The mark is a child of the dart and would fly along with it. Writing its position each
        // frame pins it to the last target, which no longer changes once aiming ends.
        dart.Add(new Hooks { EachFrame = () => mark.Position = target });

        void Aim()
        {
            if (Vars.Characters.MainCharacter() is not { } tank)
                return;
            aim.Rotate(tank.SceneObject);
            target = tank.Position;
        }

        // Looks 0.7 units ahead along the dart's own up axis, so that it breaks as its tip meets
        // the ground, before its centre does.
        bool HasStruck() => Physics.Raycast(dart.Position, dart.Up, 0.7f, Layers.Ground);

        void Shatter()
        {
            shatter.Play(dart.Position);
            dart.Destroy();
        }
    }
}
