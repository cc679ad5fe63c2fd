namespace Valdrun.Content;

/// <summary>Scatters a zone's decorations over a ground: tall ones behind and far apart, small ones in front.</summary>
internal static class Planting
{
    private static readonly Row[] Rows =
    [
        new(
            Kinds: [],
            Gap: new(9, 15),
            Scale: new(0.75f, 0.95f),
            Steepest: 0.3f,
            Footing: 0.1f,
            Sway: 0.012f,
            Haze: 0.3f
        ),
        new(
            Kinds: [5, 6, 5, 7],
            Gap: new(5, 10),
            Scale: new(0.75f, 0.95f),
            Steepest: 0.4f,
            Footing: 0.3f,
            Sway: 0.025f,
            Haze: 0.14f
        ),
        new(
            Kinds: [1, 2, 1, 3, 4],
            Gap: new(1.6f, 4),
            Scale: new(0.6f, 0.9f),
            Steepest: 0.6f,
            Footing: 0.3f,
            Sway: 0.07f
        ),
    ];

    /// <summary>Each row has a sorting order of its own, counted from 0.</summary>
    public static int RowCount => Rows.Length;

    public static void Plant(ShapeRenderer ground, Profile profile, Zone zone, Rng dice)
    {
        List<float> taken = [];
        for (var order = 0; order < Rows.Length; order++)
        {
            var row = order == 0 ? Rows[0] with { Kinds = zone.Trees } : Rows[order];
            var turn = dice.Range(0, row.Kinds.Length);
            for (
                var x = -profile.Width / 2 + dice.Range(0.5f, row.Gap.X / 2);
                x < profile.Width / 2;
                x += dice.Range(row.Gap.X, row.Gap.Y)
            )
            {
                while (
                    MathF.Abs(GradientAt(x)) > row.Steepest
                    || taken.Exists(other => MathF.Abs(other - x) < row.Gap.X / 2.5f)
                )
                    x += 0.5f;
                taken.Add(x);

                var kind = row.Kinds[turn++ % row.Kinds.Length];
                var (sprite, scale) = (zone.Picture($"decor-{kind}"), dice.Range(row.Scale.X, row.Scale.Y));
                var plant = ground.SceneObject.Child("Decoration", new Vector2(x, profile.HeightAt(x)));
                plant.LocalScale = new(scale);
                plant.Add(
                    new Decoration
                    {
                        Sprite = sprite,
                        Ground = ground,
                        Profile = profile,
                        Footing = sprite.WorldSize.X * scale * row.Footing,
                        Gradient = order == 0 ? 0 : GradientAt(x),
                        Sway = zone.Swaying.Contains(kind) ? row.Sway : 0,
                        FlipX = dice.Chance(0.35f),
                        Color = zone.Soil,
                        FlashColor = zone.Horizon,
                        FlashAmount = row.Haze,
                        SortingLayer = SortingLayer.Scenery,
                        SortingOrder = order,
                    }
                );
            }
        }

        float GradientAt(float x) => profile.HeightAt(x + 0.5f) - profile.HeightAt(x - 0.5f);
    }

    /// <param name="Gap">The least and the most distance between two.</param>
    /// <param name="Footing">Half the width that touches the ground, as a share of the picture's.</param>
    /// <param name="Haze">How far it pales towards the horizon, so that the tanks stand out in front of it.</param>
    private sealed record Row(
        int[] Kinds,
        Vector2 Gap,
        Vector2 Scale,
        float Steepest,
        float Footing,
        float Sway,
        float Haze = 0
    );
}
