/*
 * Defines projectiles as templates, pairing a name with a build callback that chains flight,
 * trail, blast and damage onto the shot's scene object. Foretold hangs an Omen on a shot, which
 * works out the landing place from position and velocity and keeps a mark there. The burrowing
 * bomb is put together in BuildBurrower: it flies like a shell, then GroundMove takes it along a
 * tweened path underground. Splitting and Crescent make a new template on each call, since an
 * argument shapes the shot.
 */
using static AudioGroupConstrant;
using static Valdrun.Content.BossEffects;

namespace Valdrun.Content;

/// <summary>What bosses fire. All but the straight ones mark where they will come down, and few dig up the arena.</summary>
public static partial class BossShots
{
    /// <summary>How far a burrowing bomb runs under the ground.</summary>
    public const float BurrowLength = 5.5f;

    /// <summary>How many burrowing bombs have been fired and have yet to burst.</summary>
    public static IntVariable BurrowersOut => Asset.Shared(static () => new IntVariable());

    public static Template Burrower { get; } = new("Burrower", BuildBurrower);

    public static Template Boulder { get; } =
        new(
            "Boulder",
            rock =>
            {
                rock.Flies("shots/boulder")
                    .Trails(Effects.Dust, 0.9f)
                    .Explodes(0.9f, crater: 0, Sfx.GroundCrumble, Effects.GroundBlast)
                    .Marked()
                    .Deals(0.6f);
                // Aging writes the rotation itself, so turning with the velocity has to be off, or
                // the two would contend for it.
                rock.Require<Projectile>().rotateWithVelocity = false;
                // The angle comes from the age alone and not from a running sum, so uneven frames
                // don't alter it: at age 0.9 the rock has turned 180 degrees.
                rock.Add(new Aging(age => rock.Rotation = age * 200));
            }
        );

    public static Template Icicle { get; } =
        new(
            "Icicle",
            ice =>
            {
                ice.Flies("shots/icicle")
                    .Trails(Frost)
                    .Explodes(0.9f, crater: 0, Sfx.FrostSpike, IceBurst)
                    .Marked()
                    .Deals(0.6f);
            }
        );

    /// <summary>
    /// Splitting releases these in a fan of 16 for each gap between two of them: three fragments
    /// make 32, a single one 0. Their marks have a spread of 0.6 against the shell's 1.5.
    /// </summary>
    public static Template Fragment { get; } =
        new(
            "Fragment",
            shot =>
                shot.Flies("shots/shell-fragment")
                    .Enlarged(1.4f)
                    .Trails(Frost, 0.3f)
                    .Explodes(0.8f, crater: 0, boss_blue_bullet_impact, IceBurst)
                    .Foretold(0.6f)
                    .Deals(0.5f)
        );

    /// <summary>A short strip of fire that burns the player.</summary>
    private static Template Embers { get; } =
        Wildfire.Strip.Variant(
            "Embers",
            strip =>
            {
                // The damage filter holds the player's layer alone, which leaves out the boss's
                // own limbs on Layers.Enemies.
                var fire = strip.Require<FireEnvironment>();
                (fire.maskFilterDamage, fire.info.range.countFX, fire.info.range.range) = (
                    LayerMask.Of(Layers.Player),
                    5,
                    3
                );
            }
        );

    /// <summary>
    /// The callback reads Embers when it runs. Static initializers run in textual order, so keep
    /// Embers above this one: a build that came too early would find null.
    /// </summary>
    public static Template Fireball { get; } =
        new(
            "Fireball",
            shot =>
                shot.Flies("shots/fireball")
                    .Enlarged(1.7f)
                    .Trails(Fire, 0.9f)
                    .Explodes(1.2f, crater: 0, boss_trex_fireball_impact, Effects.HitBlast)
                    .Foretold()
                    .Leaves(Embers)
        );

    /// <summary>
    /// Of the shots here, this alone has a crater above zero.
    /// </summary>
    public static Template HeavyShell { get; } =
        new(
            "HeavyShell",
            shot =>
                shot.Flies("shots/shell-enemy")
                    .Enlarged(1.6f)
                    .Trails(Plasma, 0.7f)
                    .Explodes(1.5f, crater: 0.8f, Sfx.ExplosionLarge, Sfx.ExplosionLarge, Effects.BigBlast, Eruption)
                    .Foretold(1.3f)
        );

    /// <summary>
    /// It is given a straight speed and so has no arc that comes down, which is why it carries no
    /// mark.
    /// </summary>
    public static Template SonicWave { get; } =
        new(
            "SonicWave",
            shot =>
                shot.Flies("shots/sonic-ring", straightSpeed: 13)
                    .Enlarged(3)
                    .Explodes(1.2f, crater: 0, boss_orangetank_supersonic_impact, SonicBoom)
                    .Deals(0.4f)
        );

    /// <summary>Bursts into a fan of fragments on its way down.</summary>
    public static Template Splitting(int fragments) =>
        new(
            "SplittingShell",
            shell =>
                shell
                    .Flies("shots/shell-split")
                    .Enlarged(1.6f)
                    .Trails(Frost, 0.7f)
                    .Explodes(1, crater: 0, boss_blue_bullet_impact, IceBurst)
                    .Foretold(1.5f)
                    .Splits(Fragment, fragments, fan: 16 * (fragments - 1))
        );

    /// <summary>The wind of a blade, which runs along the ground and cuts whatever it passes once.</summary>
    public static Template Crescent(float reach) =>
        new(
            "Crescent",
            wave =>
            {
                // Flight and lifetime both use this value, so changing the speed leaves the reach
                // as it was.
                const float Speed = 13;
                wave.Flies("shots/slash", Speed).Enlarged(3.2f).Trails(Fire, 1.4f);
                wave.Require<CircleCollider>().Radius = 0.9f;
                // A lifetime of reach / Speed ends the wave at its reach: 6.5 gives half a second.
                // No blast is set up for it; its harm comes from the touch component below.
                var flight = wave.Require<Projectile>();
                (flight.LifeTime, flight.DamageFactor) = (reach / Speed, new(0.7f));
                wave.Add(
                    new OruDamageOnTouch
                    {
                        TargetLayerMask = LayerMask.Of(Layers.Player),
                        InvincibilityDuration = 0,
                        DamageCausedKnockbackForce = new(5, 5),
                        HitFeedback = wave.Blast(Effects.HitBlast, boss_orangetank_slash_impact, 0.2f),
                    }
                );
            }
        );

    /// <summary>
    /// Sets up the flight first, then the manual bomb, the path below ground and the furrow above
    /// it, and last hands tween, path and bomb to GroundMove, which needs them all built.
    /// </summary>
    private static void BuildBurrower(SceneObject shot)
    {
        const float Depth = 1.5f;
        // The mark goes where the burrow ends, not where the shell lands: coming down at x = 10 it
        // lies at 15.5 when flying right and at 4.5 when flying left.
        shot.Flies("shots/bomb-drill")
            .Enlarged(1.5f)
            .Trails(Effects.Ember, 0.5f)
            .Explodes(1.3f, crater: 0, boss_khoan_impact, Eruption)
            .Foretold(1.1f, beyond: BurrowLength);
        // The path below is laid out for a shot that goes right, so one fired to the left has to
        // be mirrored.
        shot.Require<Projectile>().MirrorWithSpawner = true;
        // Set to Manual, because touching the ground has to begin the burrowing and not the blast.
        // GroundMove is given the bomb for that reason.
        var bomb = shot.Require<Bomb>();
        (bomb.conditionActive, bomb.DamageCausedKnockbackForce) = (ConditionActiveBomb.Manual, new(1.5f, 8));

        // Bombs built here get the same shared counter, so it covers the burrowers of the whole
        // field and not those of one shooter.
        bomb.dirtyTurn = BurrowersOut;

        var path = shot.Child("Path");
        // Starts disabled, as the path may only run once the shell is in the ground. The stops
        // below are shares of this duration: 0.2 and 0.8 fall at 0.22 and 0.88 seconds.
        var tween = path.Add(
            new TweenPlayer
            {
                duration = 1.1f,
                timeMode = TimeMode.Normal,
                IsEnable = false,
            }
        );
        (float Time, Vector2 Place)[] stops =
        [
            (0, default),
            (0.2f, new(1, -Depth)),
            (0.8f, new(BurrowLength - 0.8f, -Depth)),
            (1, new(BurrowLength, -0.45f)),
        ];
        // Pairs each stop with the next, so four stops give three legs that meet without a jump.
        // Only the leg that starts at time 0 holds its first place beforehand; the later ones must
        // leave the shared target alone until their turn. The last stop lies at BurrowLength,
        // under the mark.
        foreach (var (from, to) in stops.Zip(stops[1..]))
            tween._animations.Add(
                new TweenPosition
                {
                    target = path,
                    from = from.Place,
                    to = to.Place,
                    _minNormalizedTime = from.Time,
                    _maxNormalizedTime = to.Time,
                    _holdBeforeStart = from.Time == 0,
                }
            );
        // Dives nose down at -50 and comes up at 60. The two middle keys give -50 + 110 * 0.45 =
        // -0.5, so it runs about level in between.
        tween._animations.Add(
            new TweenRotation
            {
                target = path,
                from = -50,
                to = 60,
                _interpolator = Curve.Keys((0, 0), (0.25f, 0.45f), (0.75f, 0.45f), (1, 1)),
            }
        );

        // The earth heaves on the surface above it.
        var furrow = shot.Child("Furrow");
        var (clods, dust) = (
            furrow.Add(Spray(Bursts.Pieces("fx/debris", 0), 30)),
            furrow.Add(Spray(Bursts.Puffs(Effects.Dust, 0, 0.9f), 30))
        );
        // As a child of the shot, the furrow would sink and turn with it. Each frame puts it back
        // on the surface above the shot, upright.
        furrow.Add(
            new Hooks
            {
                EachFrame = () =>
                    (furrow.Position, furrow.Rotation) = (DangerZone.Surface(shot.Position.X, shot.Position.Y), 0),
            }
        );
        // Entering the ground sets off the burst of dirt and starts both sprays, which then stream
        // until that feedback is stopped.
        shot.Add(
            new GroundMove
            {
                tween = tween,
                sampleMove = path,
                groundMask = Layers.Ground,
                bomb = bomb,
                onEnterGroundFeedBack = shot.Blast(
                    Effects.DirtBurst,
                    boss_khoan_ground,
                    0.05f,
                    clods.Streaming(),
                    dust.Streaming()
                ),
            }
        );
    }

    /// <summary>Marks where its arc comes down, or a place so far beyond that.</summary>
    private static SceneObject Foretold(this SceneObject shot, float spread = 1, float beyond = 0)
    {
        var body = shot.Require<Body>();
        // Gives no place while the shot has no velocity, so the Omen asks again in the next frame.
        // Once it has an answer it keeps it, since Follows is not set; disabling the shot clears
        // the place, and the next flight is worked out afresh.
        shot.Add(
            new Omen(
                spread,
                () =>
                    body.Velocity == default
                        ? null
                        : new BallisticArc(shot.Position, body.Velocity).Cast(Layers.Ground).Point
                            + Vec.Right * beyond * Num.Sign(body.Velocity.X)
            )
        );
        return shot;
    }
}
