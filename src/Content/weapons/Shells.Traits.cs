namespace Valdrun.Content;

// What makes a shell special. Each trait comes after Flies and Explodes.
public static partial class Shells
{
    /// <summary>The gravity under which a ball hops, which keeps its bursts coming quickly.</summary>
    private const float HopGravity = 2.4f;
    private const float HopSpeed = 10;

    /// <summary>Multiplies the shooter's damage.</summary>
    public static SceneObject Deals(this SceneObject shell, float factor)
    {
        shell.Require<Projectile>().DamageFactor = new(factor);
        return shell;
    }

    /// <summary>Multiplies the shooter's damage by a factor that grows with its skill.</summary>
    public static SceneObject Deals(this SceneObject shell, FactorDamageConfig factor)
    {
        shell.Require<Projectile>().DamageConfig = factor;
        return shell;
    }

    /// <summary>Puts a status effect on those whom its blast catches.</summary>
    public static SceneObject Casts(this SceneObject shell, IEffect effect)
    {
        shell.Require<ProjectileCastEffect>().effects.Add(effect);
        return shell;
    }

    /// <summary>Leaves a hazard on the ground where it bursts.</summary>
    public static SceneObject Leaves(this SceneObject shell, Template hazard)
    {
        shell.Require<Projectile>().radiusDetectContactPos = 1;
        shell.Require<Bomb>().onLastExplodingEvent.Add(shell.Releases(hazard, [0]).Play);
        return shell;
    }

    /// <summary>Breaks up on its way down, once the ground is near enough.</summary>
    /// <param name="fan">Degrees between the outermost pieces.</param>
    public static SceneObject Splits(this SceneObject shell, Template fragment, int pieces, float fan)
    {
        const float Height = 8.5f;
        const float LeastSeconds = 0.4f;

        // A released shot leaves along its up axis.
        var release = shell.Releases(
            fragment,
            [.. Enumerable.Range(0, pieces).Select(i => fan * (i / (pieces - 1f) - 0.5f) - 90)]
        );
        var burst = shell.Blast(Effects.SmallBlast, AudioGroupConstrant.boss_blue_bullet_split, 0.03f);
        release.transferSpeed = true;
        var fuse = shell.Add(new Raycast2D { layerMask = Layers.Ground, distanceRaycast = Height });
        fuse.onHitEnterTargetEvent.Add(() =>
        {
            release.Play();
            burst.Play();
            shell.Require<Projectile>().ReturnToPool();
        });
        return shell.With(new Aging(age => fuse.Enabled = age >= LeastSeconds));
    }

    /// <summary>Flies under its own power, and steers at where its nearest foe was at the launch.</summary>
    /// <param name="turning">Degrees a second.</param>
    public static SceneObject Homes(this SceneObject shell, float speed, float turning)
    {
        shell.Require<Body>().GravityScale = 0;
        shell.Require<Projectile>().movementType = ProjectileMovementType.VELOCYTY;
        var missile = shell.Add(
            new HomeMissile
            {
                speed = speed,
                rotatingSpeed = turning,
                limitRotate = 240,
                autoTarget = true,
                collectionChar = Vars.Characters,
                TargetLayer = Layers.Fighters,
            }
        );
        shell.Require<Bomb>().onLastExplodingEvent.Add(missile.KillProcess);
        return shell.With(Sounds.OnEnable(Sfx.RocketLaunch));
    }

    /// <summary>For an enemy's shot: it counts as an enemy, so the player's shells burst on it and end it.</summary>
    public static SceneObject CanBeShotDown(this SceneObject shell)
    {
        shell.Layer = Layers.Enemies;
        shell.Require<CircleCollider>().Radius = 0.45f;
        var downed = shell.Blast(Effects.SmallBlast, Sfx.ExplosionSmall, 0.05f);
        return shell.With(
            new OruSimpleHealth
            {
                autoDestroy = true,
                convertDamageToOne = true,
                onDeathFeedBack = downed,
            }
        );
    }

    /// <summary>Bursts so many times, hopping on after each and growing smaller.</summary>
    public static SceneObject Hops(this SceneObject shell, int bursts)
    {
        var (body, bomb) = (shell.Require<Body>(), shell.Require<Bomb>());
        (bomb.destroyAfterCountActive, bomb.DamageCausedKnockbackForce) = (bursts, new(1.2f, 1.5f));
        shell.Require<Projectile>().LifeTime *= 2;
        bomb.onExplodingEvent.Add(_ =>
        {
            var ground = Physics.OverlapCircle(shell.Position, 0.5f, Layers.Ground);
            var away = (shell.Position - (ground?.ClosestPoint(shell.Position) ?? shell.Position)).Normalized();
            // On a unit it dances on the spot; on the ground it travels on, and away from a slope.
            var onward = ground is null ? 0.5f : 1.8f;
            Sounds.Play(AudioGroupConstrant.fishtank__bullet_effect_bounce);
            body.GravityScale = HopGravity;
            body.Velocity = new(Num.Sign(body.Velocity.X) * onward + away.X * 3, HopSpeed);
        });
        return shell.With(new Hooks { WhenEnabled = () => body.GravityScale = 1 }).With(new BouncingBall());
    }

    private static ProjectileSpawner Releases(this SceneObject shell, Template child, float[] angles)
    {
        var spawner = shell.Add(
            new Spawner
            {
                Templates = [child],
                Angles = angles,
                PerCycle = angles.Length,
                Cycles = 1,
            }
        );
        return shell.Add(new ProjectileSpawner { Spawner = spawner });
    }
}
