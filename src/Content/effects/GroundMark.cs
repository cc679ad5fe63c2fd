namespace Valdrun.Content;

/// <summary>A pulsing cross-hair on the ground under its parent, where something is about to come down.</summary>
public sealed class GroundMark : SpriteRenderer
{
    private const float FarthestDrop = 60;

    private static readonly Color Danger = Color.Hex(0xff2a1e);
    private static readonly Bounds Halo = Bounds.Around(default, new(3.2f));

    private readonly Sprite glow = Art.Get("fx/glow");

    private float age;

    public GroundMark() =>
        (Sprite, SortingLayer, SortingOrder) = (Art.Get("props/target-marker"), SortingLayer.Shots, -6);

    /// <summary>Compared with the picture, which is a unit and a half wide.</summary>
    public float Spread { get; init; } = 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        (age, Alpha) = (0, 0);
    }

    protected override void Draw(DrawList list)
    {
        list.Picture(glow, SceneObject.Matrix, Halo, Danger.Faded(Alpha * (0.8f + 0.2f * MathF.Sin(age * 16))));
        base.Draw(list);
    }

    protected override void OnLateUpdate()
    {
        age += Time.Delta;
        var ground = Physics.Raycast(SceneObject.Parent!.Position + Vec.Up, Vec.Down, FarthestDrop, Layers.Ground);
        var closing = Ease.OutCubic.At(age / 0.3f);
        Alpha = ground ? closing : 0;
        (Position, SceneObject.Rotation) = (ground.Point, age * 90);
        SceneObject.Scale = new(Spread * (2 - closing + 0.08f * MathF.Sin(age * 16)));
    }
}
