/*
 * Builds hazards that strike from above. Rocket and Meteor share Strike: a spot on the ground
 * shows a mark, waits, and then launches a separate missile template from an offset in the sky
 * back towards itself. MagmaDrop is a shell in its own right, and carries its mark with it. Laser
 * has no projectile; a BehaviourTree takes its satellite, beam and damage area through timed
 * phases and then despawns it. State that a run changes is set again whenever the object is
 * enabled.
 */
using static AudioGroupConstrant;
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>What comes down from the sky on either side alike. Each marks the ground first.</summary>
public static class SkyHazards
{
    /// <summary>Above the top of the widest view.</summary>
    private const float Altitude = 22;

    private static readonly Color Fire = Color.Hex(0xff7a26);
    private static readonly Color Beam = Color.Hex(0xff4f7a);

    /// <summary>Spawned on the ground, where a rocket then comes straight down.</summary>
    public static Template Rocket { get; } =
        Strike(
            "SkyRocket",
            from: new(0, Altitude),
            sky_rocket_fall,
            spread: 1,
            rocket =>
                rocket
                    .Flies("props/sky-rocket", straightSpeed: 20)
                    .Trails(Effects.Ember, 0.6f)
                    .Explodes(1.4f, 0.95f, sky_rocket_impact, sky_rocket_impact, groundEffect: Effects.HitBlast)
        );

    /// <summary>Spawned on the ground, where a burning rock then comes in at a slant.</summary>
    public static Template Meteor { get; } =
        Strike(
            "Meteor",
            from: new(9, Altitude),
            meteor_fall,
            spread: 1.5f,
            rock =>
                rock.Flies("props/meteor", straightSpeed: 15)
                    .Trails(Fire, 1.3f)
                    .Explodes(2, 1.3f, meteor_impact, Effects.BigBlast)
                    .Glows(Fire, 7)
        );

    /// <summary>Spawned in the sky, from where it sinks slowly.</summary>
    public static Template MagmaDrop { get; } =
        new(
            "MagmaDrop",
            drop =>
            {
                // Marked and Glows both look up the Bomb, so they come after Explodes.
                drop.Flies("props/magma-drop")
                    .Trails(Fire, 0.5f)
                    .Explodes(0.9f, crater: 0, bomb_drop_magma, Effects.SmallBlast)
                    .Marked(0.7f)
                    .Glows(Fire, 4);
                // Overrides the 1 that Flies sets when it gets no speed. A fall from rest takes
                // about 1.7 times as long as at full gravity.
                drop.Require<Body>().GravityScale = 0.35f;
                drop.Require<Projectile>().rotateWithVelocity = false;
            }
        );

    /// <summary>Spawned on the ground: a satellite comes down over the place, takes aim and burns it.</summary>
    public static Template Laser { get; } = new("SkyLaser", BuildLaser);

    /// <summary>
    /// Makes two templates, the missile and the spot that launches it. The offset must not be zero,
    /// and buildMissile must give Flies a straight speed, because the flight's direction and the
    /// spot's lifetime are worked out from them.
    /// </summary>
    private static Template Strike(
        string name,
        Vector2 from,
        string fallSound,
        float spread,
        Action<SceneObject> buildMissile
    )
    {
        // Both the launch delay and the spot's lifetime use this, so they stay in step.
        const float WarningSeconds = 0.9f;
        var missile = new Template(
            $"{name}Missile",
            shot =>
            {
                buildMissile(shot);
                // Set at each enable because ShellCasing clears the direction of a spent shell,
                // and a reused missile would otherwise hang in the sky. For Meteor, (9, 22) has a
                // length of about 23.8, which gives a direction of about (-0.38, -0.93).
                shot.Add(new Hooks { WhenEnabled = () => shot.Require<Projectile>().Direction = -from.Normalized() });
                shot.Add(Sounds.OnEnable(fallSound));
            }
        );
        return new(
            name,
            spot =>
            {
                // Cast from the sky, so that it shows on a rock that shelters the spot.
                spot.Child("Above", new Vector2(0, Altitude)).Child("Mark").Add(new GroundMark { Spread = spread });
                var launcher = spot.Child("Sky", from)
                    .Add(
                        new Spawner
                        {
                            Templates = [missile],
                            PlayOnEnable = true,
                            FirstDelay = WarningSeconds,
                            Cycles = 1,
                        }
                    );
                spot.Add(new SpawnerBridge { spawner = launcher });
                // The mark lasts for the warning plus the flight down to the spot: 0.9 + 22 / 20 =
                // 2 seconds for Rocket, and 0.9 + 23.8 / 15, about 2.5, for Meteor. The speed is
                // read from the missile's prototype, so a change to it carries over to here.
                spot.Add(
                    new Despawner
                    {
                        AfterSeconds = WarningSeconds + from.Length() / missile.Prototype.Require<Projectile>().Speed,
                    }
                );
            }
        );
    }

    /// <summary>
    /// Puts all the parts together first; the tree then drives them only through Show and Burn. The
    /// phases last 0.7 + 1.1 + 1.1 + 0.6 = 3.5 seconds, and only the third one hurts.
    /// </summary>
    private static void BuildLaser(SceneObject spot)
    {
        const float Hover = 9;
        const float Width = 1.3f;

        spot.Layer = Layers.Projectiles;
        var mark = spot.Child("Mark");
        mark.Add(new GroundMark());
        var satellite = spot.Child("Satellite");
        satellite.Add(
            new SpriteRenderer
            {
                Sprite = Art.Get("props/laser-satellite"),
                SortingLayer = SortingLayer.Effects,
                SortingOrder = 1,
            }
        );
        // Centred at 4 and 8.4 long, the beam spans from -0.2 to 8.2, just short of the satellite
        // at 9. The quarter turn stands its length upright, so its girth is the local y scale.
        var beam = spot.Child("Beam", new Vector2(0, (Hover - 1) / 2)).Turned(90);
        var ray = beam.Add(
            new SpriteRenderer
            {
                Sprite = Art.Get("fx/beam"),
                Size = new(Hover - 0.6f, Width * 1.3f),
                Color = Beam,
                SortingLayer = SortingLayer.Shots,
            }
        );
        beam.Child("Core")
            .Add(
                new SpriteRenderer
                {
                    Sprite = ray.Sprite,
                    Size = new(Hover - 0.6f, Width * 0.6f),
                    Additive = true,
                    SortingLayer = SortingLayer.Shots,
                    SortingOrder = 1,
                }
            );

        // Sparks, smoke, sound and light share one child, so that Burn can switch them together.
        var burning = spot.Child("Burning").Hidden();
        var sparks = Bursts.Sparks(Beam, 10);
        sparks.Rate = 50;
        burning
            .With(sparks)
            .With(Bursts.Puffs(Effects.Soot, 14, 0.9f))
            .With(Sounds.Loop(Sfx.LaserLoop))
            .With(new Light { Color = Beam, Range = 8 });
        // Spans from 1 below the spot to 8 above it. Its width stays at 1.3 however thin the beam
        // is drawn, so only Enabled decides when it hurts.
        var area = spot.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(Width, Hover),
                Offset = new(0, Hover / 2 - 1),
                Enabled = false,
            }
        );
        // Fighters covers both sides, so the laser spares neither.
        spot.Add(
            new OruDamageOnTouch
            {
                TargetLayerMask = Layers.Fighters,
                InvincibilityDuration = 0,
                DamageCausedKnockbackForce = new(4, 3),
            }
        );
        spot.Add(new Despawner());
        spot.Add(Sounds.OnEnable(sky_laser_appear));
        var ignition = spot.Blast(Effects.SmallBlast, Sfx.BeamStrike, 0.15f);

        spot.Add(new Hooks { WhenEnabled = Reset });
        // Down from 22 to 9, then a thin harmless beam that grows from 0.1 to 0.22 as a warning,
        // then the burn, then up again. While burning, the girth ripples by 12% around 1 until t =
        // 0.875, where (1 - t) * 8 drops below 1 and the beam narrows away.
        spot.Add(
            new BehaviourTree
            {
                Root = InOrder(
                    Over(0.7f, t => Show(float.Lerp(Altitude, Hover, Ease.OutCubic.At(t)), 0)),
                    Over(1.1f, t => Show(Hover, 0.1f + 0.12f * t)),
                    Do(() => Burn(true)),
                    Do(ignition.Play),
                    Over(1.1f, t => Show(Hover, MathF.Min(1, (1 - t) * 8) * (1 + 0.12f * MathF.Sin(t * 60)))),
                    Do(() => Burn(false)),
                    Over(0.6f, t => Show(float.Lerp(Hover, Altitude, Ease.InCubic.At(t)), 0)),
                    Do(() => TankUltis.Despawn(spot))
                ),
            }
        );

        void Reset()
        {
            // Burn turns the mark off even when given false, so the mark has to be lit after this
            // call.
            Burn(false);
            Show(Altitude, girth: 0);
            mark.Active = true;
        }

        // Height moves the satellite alone. The beam stays where it was built for Hover, so other
        // heights go with a girth of 0. Core is the beam's child and narrows with it.
        void Show(float height, float girth) =>
            (satellite.LocalPosition, beam.LocalScale) = (new(0, height), new(1, girth));

        void Burn(bool on) => (area.Enabled, burning.Active, mark.Active) = (on, on, false);
    }

    /// <summary>
    /// Calls show once a frame with t rising from 0 but never reaching 1, so the next step has to
    /// set any exact end state. With 0.022-second frames, 1.1 seconds give steps of 0.02 and about
    /// 50 calls.
    /// </summary>
    private static BehaviourNode Over(float seconds, Action<float> show)
    {
        // Passes the method and not a started iterator, so that a new run can count from 0 again.
        return Perform(Steps);

        IEnumerable<Wait> Steps()
        {
            for (var t = 0f; t < 1; t += Time.Delta / seconds)
            {
                show(t);
                yield return Wait.Frame;
            }
        }
    }
}
