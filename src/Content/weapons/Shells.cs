namespace Valdrun.Content;

/// <summary>
/// Shots. One is <c>shell.Flies(picture).Trails(colour).Explodes()</c>, and then whatever makes it special.
/// The same shell serves either side.
/// </summary>
public static partial class Shells
{
    private const float Radius = 0.16f;

    /// <summary>Long enough for the highest lob; one that leaves the level is taken back after this.</summary>
    private const float LongestFlight = 7;

    /// <summary>A spent shell lingers unseen for this long, until its trail has faded.</summary>
    private const float TrailSeconds = 0.75f;

    public static Template Enemy { get; } =
        new("EnemyShell", shell => shell.Flies("shots/shell-enemy").Trails(Color.Hex(0xff5a48)).Explodes());

    /// <summary>The ordinary shell of a player's tank, with that tank's colour and sounds.</summary>
    public static Template Plain(Color trail, string hitSound, string groundSound) =>
        new(
            "Shell",
            shell =>
                shell
                    .Flies("shots/shell")
                    .Trails(trail)
                    .Explodes(hitSound: hitSound, groundSound: groundSound)
                    .Glows(Effects.Ember, 6)
        );

    /// <summary>Follows the previewed arc or, given a speed of its own, flies straight.</summary>
    public static SceneObject Flies(this SceneObject shell, string picture, float straightSpeed = 0) =>
        shell.Flies<Projectile>(picture, straightSpeed);

    public static SceneObject Flies<TShot>(this SceneObject shell, string picture, float straightSpeed = 0)
        where TShot : Projectile, new()
    {
        shell.Layer = Layers.Projectiles;
        shell.Add(
            new SpriteRenderer
            {
                Sprite = Art.Get(picture),
                SortingLayer = SortingLayer.Shots,
                SortingOrder = 2,
            }
        );
        shell.Add(new Body { GravityScale = straightSpeed > 0 ? 0 : 1 });
        shell.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
        var projectile = shell.Add(new TShot { LifeTime = LongestFlight });
        if (straightSpeed > 0)
            (projectile.movementType, projectile.Speed) = (ProjectileMovementType.NORMAL, straightSpeed);
        return shell;
    }

    /// <summary>A bright ribbon and a line of smoke.</summary>
    public static SceneObject Trails(this SceneObject shell, Color color, float width = 0.42f)
    {
        var tail = shell.Child("Trail", new Vector2(-0.2f, 0));
        tail.Add(Bursts.Puffs(Color.White.Faded(0.85f), 45, width * 0.8f));
        tail.Add(
            new TrailRenderer
            {
                Sprite = Art.Get("fx/trail"),
                Color = Color.Lerp(color, Color.White, 0.15f),
                EndColor = color.WithAlpha(0),
                Width = width * 1.4f,
                Lifetime = 0.4f,
                SortingLayer = SortingLayer.Shots,
            }
        );
        return shell;
    }

    /// <summary>Bursts on the ground, on props and on the shooter's foes.</summary>
    /// <param name="crater">The radius of the hole that a miss leaves; 0 for none.</param>
    public static SceneObject Explodes(
        this SceneObject shell,
        float radius = 1.1f,
        float crater = 0.95f,
        string hitSound = AudioGroupConstrant.default_bullet_impact,
        string groundSound = AudioGroupConstrant.default_bullet_impact_ground,
        Template? hitEffect = null,
        Template? groundEffect = null
    )
    {
        shell.Add(
            new Bomb
            {
                explodingWhenCollsion = true,
                sizeExplodingCircle = radius,
                ignoreDamageSelf = true,
                ignoreDamageAllies = true,
                DamageCausedKnockbackForce = new(2.2f, 3),
                delayDestroy = TrailSeconds,
                ExplosionFeedbackHitTarget = shell.Blast(hitEffect ?? Effects.HitBlast, hitSound, 0.13f),
                ExplosionFeedback = shell.Blast(
                    groundEffect ?? Effects.GroundBlast,
                    groundSound,
                    0.07f,
                    new CraterFeedback(crater)
                ),
            }
        );
        shell.Add(new ProjectileCastEffect());
        shell.Add(new ShellCasing());
        return shell;
    }

    /// <summary>With one sound and one blast, whatever it hits.</summary>
    public static SceneObject Explodes(
        this SceneObject shell,
        float radius,
        float crater,
        string sound,
        Template blast
    ) => shell.Explodes(radius, crater, sound, sound, blast, blast);

    /// <summary>Lights its surroundings on a dark map.</summary>
    public static SceneObject Glows(this SceneObject shot, Color color, float range)
    {
        var light = shot.Add(new Light { Color = color, Range = range });
        var bomb = shot.Require<Bomb>();
        shot.Add(
            new Hooks
            {
                EachFrame = () =>
                    light.Intensity = bomb.IsDestroyed ? MathF.Max(0, light.Intensity - 1.5f * Time.Delta) : 1,
            }
        );
        return shot;
    }
}
