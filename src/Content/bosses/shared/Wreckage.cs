namespace Valdrun.Content;

/// <summary>A piece that has been blown off a boss, and tumbles out of the picture.</summary>
public sealed class Wreckage(Vector2 velocity) : Component
{
    private const float Seconds = 2.5f;
    private const float Gravity = 20;

    private float age;

    /// <param name="pivot">Where the piece is in its picture, which is the size of the whole unit.</param>
    public static void Throw(Sprite picture, Vector2 pivot, Vector2 place, int facing) =>
        new Template(
            "Wreckage",
            piece =>
            {
                piece.LocalScale = new(facing, 1);
                piece
                    .Child("Picture", -pivot)
                    .Add(
                        new SpriteRenderer
                        {
                            Sprite = picture,
                            SortingLayer = SortingLayer.Effects,
                            SortingOrder = 12,
                        }
                    );
                piece.Add(Bursts.Puffs(Effects.Soot, 30, 0.6f));
                piece.Add(new Wreckage(new(Rng.Looks.Range(-4f, 4f), 13)));
            }
        ).Instantiate(place);

    protected override void OnUpdate()
    {
        Position += (velocity + Vec.Down * Gravity * age) * Time.Delta;
        SceneObject.Rotation = age * 420;
        if ((age += Time.Delta) > Seconds)
            SceneObject.Destroy();
    }
}
