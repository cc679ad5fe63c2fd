namespace Valdrun.Content;

// Ground beyond the relief: rocks that hang in the air, and lava.
public static partial class Features
{
    /// <summary>A floating rock that no shell breaks: a perch, and a roof against whatever comes from above.</summary>
    /// <param name="height">Of its top, where the level's ground starts at 0. Leave four units under that to drive through.</param>
    public static Feature Island(float x, float height, float width) =>
        new(site =>
        {
            const int Turf = 0;
            const int Rock = 1;

            var (half, depth) = (width / 2, MathF.Min(1.1f + width / 9, 1.9f));
            var outline = new ShapeOutline([
                new(new(-half, -0.25f), new(0, -0.2f), new(0, 0.2f), Edge: Turf),
                new(new(-half + 0.7f, 0), new(-0.4f, 0), new(0.4f, 0), Edge: Turf),
                new(new(half - 0.7f, 0), new(-0.4f, 0), new(0.4f, 0), Edge: Turf),
                new(new(half, -0.25f), new(0, 0.2f), new(0, -0.2f), Edge: Rock),
                .. new (float X, float Y)[]
                {
                    (0.82f, 0.55f),
                    (0.58f, 0.6f),
                    (0.4f, 0.9f),
                    (0.2f, 0.78f),
                    (-0.05f, 1.05f),
                    (-0.35f, 0.72f),
                    (-0.55f, 0.82f),
                    (-0.8f, 0.5f),
                }.Select(crag => new ShapePoint(new(crag.X * half, -crag.Y * depth), Edge: Rock)),
            ]);
            var island = site.Root.Child("Island", new Vector2(x, height));

            // Craters are cut only in the layer of the ground proper.
            island.Layer = Layers.MovingPlatforms;
            island.Add(new PolygonCollider { Points = outline.Flatten() });
            island.Add(site.Land.Earth(outline));
            foreach (var (side, kind) in new[] { (-0.75f, 2), (0.7f, 4) })
                island
                    .Child("Decoration", new Vector2(side * half, 0))
                    .Scaled(0.75f)
                    .Add(
                        new SpriteRenderer
                        {
                            Sprite = site.Land.Zone.Picture($"decor-{kind}"),
                            SortingLayer = SortingLayer.Scenery,
                        }
                    );
        });

    /// <summary>Fills the hollow around <paramref name="x"/>, and burns the player's tank for as long as it wades in it.</summary>
    /// <param name="hurts">The share of the player's health that a second in it takes.</param>
    public static Feature Lava(float x, float depth, float hurts = 0.05f) =>
        new(site =>
        {
            var top = site.Land.At(x, depth).Y;
            var (left, right) = (Shore(-1), Shore(1));
            var (width, pool) = (right - left, site.Root.Child("Lava", new Vector2((left + right) / 2, top)));
            var surface = pool.Child("Surface", Vec.Down * (depth / 2 - 0.05f));
            surface.Add(
                new SpriteRenderer
                {
                    Sprite = Art.Get("props/lava"),
                    Size = new(width + 1, depth + 0.5f),
                    SortingLayer = SortingLayer.Scenery,
                    SortingOrder = 6,
                }
            );
            surface.Add(
                new Aging(age =>
                    surface.LocalPosition = new(0.25f * Num.Sin(age * 50), 0.05f * Num.Sin(age * 130) - depth / 2)
                )
            );

            var bubbles = Auras.Motes("fx/spark", Effects.Ember, width * 2.5f, 0.45f, 0.1f, 1);
            bubbles.Area = new(width * 0.8f, 0);
            pool.With(bubbles)
                .With(
                    new Light
                    {
                        Color = Firelight,
                        Range = width + 3,
                        Intensity = 1.3f,
                    }
                );
            pool.Child("Glow").Decal("fx/glow", new(width * 1.5f, 4)).Tinted(Firelight.Faded(0.5f));
            pool.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(MathF.Max(0.5f, width - 2.5f), depth),
                    Offset = new(0, -depth / 2),
                }
            );
            pool.Add(
                new DamageOnTouch
                {
                    TargetLayerMask = LayerMask.Of(Layers.Player),
                    DamageCaused = site.Par.DamageFor(hurts / 2),
                    InvincibilityDuration = 0.5f,
                    DamageCausedKnockbackType = KnockbackStyles.NoKnockback,
                    HitFeedback = pool.Blast(Effects.SmallBlast, AudioGroupConstrant.bomb_drop_magma, 0.05f),
                }
            );

            float Shore(int side)
            {
                var shore = x;
                while (site.Land.At(shore).Y < top && MathF.Abs(shore) < site.Land.Width)
                    shore += side * 0.1f;
                return shore;
            }
        });
}
