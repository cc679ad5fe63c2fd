/// <summary>Makes the map under it, and every enemy, show only as brightly as the lights make them.</summary>
public sealed class DarkMode : Component
{
    private const string LitMark = "Lit";

    /// <summary>The share of the ambient light that an enemy's health bar and other sprites get.</summary>
    private const float FaintShare = 0.3f;

    public required CharacterCollection CharacterCollection;
    public required Material matSprite;

    /// <summary>Stands for the material of a skeleton that has none.</summary>
    private readonly Material plainSkeleton = new() { Name = "Skeleton" };
    /// <summary>
    /// One lit copy per source material, so enemies that shared a material go on sharing one.
    /// </summary>
    private readonly Dictionary<Material, Material> litCopies = [];
    private Material? materialInvisibleInDark;

    public List<SceneObject> objectChangeDarkMode { get; } = [];

    /// <summary>
    /// Made from matSprite on first use, then shared by the sprites of all enemies. It is a copy
    /// because the faint share must not reach the map, which uses matSprite itself.
    /// </summary>
    public Material MatSpriteInvibleInDark
    {
        get
        {
            if (materialInvisibleInDark is null)
                (materialInvisibleInDark = matSprite.Copy()).SetFloat(Material.AmbientShare, FaintShare);
            return materialInvisibleInDark;
        }
    }

    protected override void OnEnable()
    {
        foreach (var renderer in SceneObject.GetAllInChildren<Renderer>())
        {
            if (renderer is ShapeRenderer or SpriteRenderer)
                renderer.Material = matSprite;
        }
        // Enemies already in the collection are handled now; later ones come through the event.
        SwitchCharacters();
        CharacterCollection.onChangeCollection += SwitchCharacters;
    }

    protected override void OnDisable() => CharacterCollection.onChangeCollection -= SwitchCharacters;

    /// <summary>
    /// Goes over the whole collection at every change, so it must do no harm to an enemy it has
    /// already switched.
    /// </summary>
    private void SwitchCharacters()
    {
        foreach (var character in CharacterCollection)
        {
            if (!character.IsAlive() || character.IsPlayerSide())
                continue;
            if (character.GetInChildren<Skeleton>() is { } model)
                model.Material = LitFormOf(model.Material ?? plainSkeleton);
            foreach (var sprite in character.SceneObject.GetAllInChildren<SpriteRenderer>())
                sprite.Material = MatSpriteInvibleInDark;
        }
    }

    private Material LitFormOf(Material source)
    {
        // A skeleton from an earlier pass already wears its copy. Without this check "Skeleton"
        // would become "SkeletonLit", then "SkeletonLitLit", with a new material each time.
        if (source.Name.Contains(LitMark))
            return source;
        if (litCopies.TryGetValue(source, out var known))
            return known;
        // Copied so that other users of the source material stay unlit.
        var copy = litCopies[source] = source.Copy();
        (copy.Name, copy.Lit) = (source.Name + LitMark, true);
        return copy;
    }
}
