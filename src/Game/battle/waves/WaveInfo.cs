namespace Oru.Valdrun;

/// <summary>One wave: a root with its own landscape and units, and what the wave change needs to know of them.</summary>
public sealed class WaveInfo
{
    /// <summary>Sprites with this in their name are never masked.</summary>
    private const string Unmasked = "stone";

    public required SceneObject parent;

    /// <summary>Where the gate stands once this wave has fallen.</summary>
    public Vector2 posHole;

    private Renderer[] renderers = [];

    public SpriteRenderer[] SpriteInWave { get; private set; } = [];
    public Skeleton[] SkeletonInWave { get; private set; } = [];
    public ShapeRenderer[] shapeRenderer { get; private set; } = [];
    public Character[] CharacterList { get; private set; } = [];
    public Collider[] Collider2Ds { get; private set; } = [];

    public void Gather()
    {
        shapeRenderer = [.. Below<ShapeRenderer>()];
        foreach (var shape in shapeRenderer)
        {
            if (shape.SceneObject.Layer == Layers.Platforms && shape.Get<TerrainSpline>() is null)
                shape.SceneObject.Add<TerrainSpline>();
        }

        CharacterList = [.. Below<Character>().Where(character => character.SceneObject.Active)];
        SkeletonInWave = [.. CharacterList.Select(c => c.GetInChildren<Skeleton>(true)).OfType<Skeleton>()];
        SpriteInWave =
        [
            .. Below<SpriteRenderer>().Where(sprite => IsScenery(sprite) && !sprite.Name.Contains(Unmasked)),
            .. CharacterList.SelectMany(c => c.SceneObject.GetAllInChildren<SpriteRenderer>(true)),
        ];
        Collider2Ds =
        [
            .. Below<Collider>().Where(IsScenery),
            .. CharacterList.Select(c => c.Get<Collider>()).OfType<Collider>(),
        ];

        // Skies, weather and the like belong to the landscape just as its sprites do.
        var others = Below<Renderer>().Where(renderer => renderer is not SpriteRenderer && IsScenery(renderer));
        renderers = [.. others.Union(SpriteInWave).Union(SkeletonInWave).Union(shapeRenderer)];
    }

    public void SetMasking(MaskInteraction masking)
    {
        foreach (var renderer in renderers)
            renderer.MaskInteraction = masking;
    }

    public void SetCollidersEnabled(bool enabled)
    {
        foreach (var collider in Collider2Ds)
            collider.Enabled = enabled;
    }

    public void SetCharactersActive(bool active)
    {
        foreach (var character in CharacterList)
            character.SceneObject.Active = active;
    }

    private static bool IsScenery(Component part) => part.GetInParents<Character>() is null;

    private List<T> Below<T>()
        where T : class => parent.GetAllInChildren<T>(includeInactive: true);
}
