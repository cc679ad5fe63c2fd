namespace Valdrun.Content;

/// <summary>What the special shells share, which sets them apart from plain ones.</summary>
public static class SpecialShells
{
    private const float Size = 1.35f;

    /// <summary>Larger than a plain shell, in a halo, with a broad ribbon and a wake of its own.</summary>
    public static SceneObject Streaks(this SceneObject shell, Color color, ParticleSystem wake)
    {
        (wake.SortingLayer, wake.SortingOrder) = (SortingLayer.Shots, 1);
        return shell
            .Enlarged()
            .With(wake)
            .With(Auras.Halo(color, 2.2f))
            .With(new Light { Color = color, Range = 4 })
            .With(Ribbon(color, 0.8f));
    }

    public static SceneObject Enlarged(this SceneObject shell, float size = Size)
    {
        var picture = shell.Require<SpriteRenderer>();
        picture.Size = picture.Sprite!.WorldSize * size;
        return shell;
    }

    /// <summary>Has the same blast on a hit and on a miss, and leaves the ground whole.</summary>
    public static SceneObject Detonates(this SceneObject shell, Template blast, string sound, float radius) =>
        shell.Explodes(radius, crater: 0, sound, blast);

    public static TrailRenderer Ribbon(Color color, float width) =>
        new()
        {
            Sprite = Art.Get("fx/trail"),
            Color = color,
            Width = width,
            Lifetime = 0.55f,
            SortingLayer = SortingLayer.Shots,
        };
}
