/*
 * Gives units their looks: a shadow, smoke, a health bar and a death in explosions. Each method
 * hangs children or components on the unit, or fills in fields of its health, and returns the same
 * unit so that calls can be chained. Sizes and places are taken from the hit box, so Fighter,
 * which adds the collider, model and health, must have run first.
 */
namespace Valdrun.Content;

public static partial class Units
{
    public static SceneObject CastsShadow(this SceneObject unit)
    {
        var shadow = unit.Child("Shadow");
        shadow.Add(
            new SpriteRenderer
            {
                Sprite = Art.Get("fx/shadow"),
                Size = new(unit.HitBox().Size.X * 1.45f, 0.55f),
                SortingOrder = -5,
            }
        );
        shadow.Add(new ContactShadow());
        return unit;
    }

    /// <summary>Puffs from the rig's "exhaust", and smokes when badly hurt.</summary>
    public static SceneObject Smokes(this SceneObject unit)
    {
        // A rig without an "exhaust" bone just goes without these puffs; the damage smoke below is
        // added either way.
        unit.Skeleton().FindBone("exhaust")?.Add(Bursts.Puffs(Color.Hex(0xe8e4ee, 0.7f), 3.5f, 0.3f));
        var smoke = Bursts.Puffs(Effects.Soot.Faded(0.85f), 9, 0.75f);
        (smoke.Radius, smoke.Lifetime, smoke.Gravity, smoke.PlayOnEnable) = (0.3f, (0.9f, 1.4f), -2.4f, false);
        unit.Model().Child("Smoke", unit.HitBox().Center + new Vector2(-0.3f, 0.4f)).Add(smoke);
        unit.Add(new DamageSmoke(smoke));
        return unit;
    }

    /// <summary>A small bar over its head, in which what a hit has cost shows white for a moment.</summary>
    public static SceneObject ShowsHealth(this SceneObject unit, float width = 1.4f, float clearance = 1)
    {
        var bar = unit.Child("HealthBar", new Vector2(0, unit.HitBox().Max.Y + clearance));
        bar.Add(
            new SpriteRenderer
            {
                Sprite = Art.Get("ui/bar-back"),
                Size = new(width + 0.14f, 0.3f),
                SortingLayer = SortingLayer.Shots,
                SortingOrder = -4,
            }
        );
        // Both fills start with the same size and place, red drawn over white (-2 over -3) and
        // both over the back (-4), so white shows only where the red has become shorter.
        var health = unit.Require<OruHealth>();
        (health.mainWidth, health.fillHpBarBG, health.fillHpBar) = (
            width,
            Fill(Color.White, -3),
            Fill(Color.Hex(0xff4f42), -2)
        );
        health.OnDeath.Add(() => bar.Active = false);
        // Without this, a revived unit would fight on with its bar still hidden.
        health.OnRevive.Add(() => bar.Active = true);
        return unit;

        SpriteRenderer Fill(Color color, int order) =>
            bar.Child("Fill", new Vector2(-width / 2, 0))
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = Art.Get("fx/health-fill"),
                        Color = color,
                        Size = new(width, 0.17f),
                        SortingLayer = SortingLayer.Shots,
                        SortingOrder = order,
                    }
                );
    }

    /// <summary>Dies in one great explosion, after which smaller ones run through the wreck.</summary>
    public static SceneObject BlowsUp(this SceneObject unit, string sound = Sfx.ExplosionLarge)
    {
        var box = unit.HitBox();
        // Width picks the blast and the shake: a unit 1.25 wide gets HitBlast and a shake of
        // 0.175, one 2.1 wide gets BigBlast and 0.294, and from about 3.2 the shake stays at 0.45.
        unit.Require<Health>().DeathFeedbacks = unit.Feedback(
            "Death",
            new SpawnFeedback(box.Size.X < 1.5f ? Effects.HitBlast : Effects.BigBlast) { Offset = box.Center },
            Sounds.Feedback(sound),
            Feedbacks.Shake(MathF.Min(box.Size.X * 0.14f, 0.45f)),
            Aftershock(0.3f, -0.8f, 0.4f),
            Aftershock(0.55f, 0.7f, 0.1f),
            Aftershock(0.8f, 0, -0.3f)
        );
        return unit;

        // The unit has been thrown back by then, so the place is taken when it goes off.
        FeedbackItem Aftershock(float delay, float x, float y) =>
            new CallFeedback(_ =>
            {
                // x and y are shares of the box's extents: on a box 2.1 wide, -0.8 puts the blast
                // 0.84 left of the centre.
                Pools
                    .For(Effects.SmallBlast)
                    .Spawn(Effects.SmallBlast, unit.Position + box.Center + box.Extents * new Vector2(x, y));
                Sounds.Play(Sfx.ExplosionSmall);
            })
            {
                Delay = delay,
            };
    }
}
