namespace Valdrun.Content;

/// <summary>A plant or a thing that stands on the ground, and is blown away when the ground under it is.</summary>
public sealed class Decoration : SpriteRenderer
{
    private const float FallSeconds = 0.45f;

    /// <summary>How far under its foot the ground is felt for.</summary>
    private const float RootDepth = 0.15f;

    public required ShapeRenderer Ground { get; init; }
    public required Profile Profile { get; init; }

    /// <summary>How far it leans in the wind, as a share of its height.</summary>
    public float Sway { get; init; }

    /// <summary>The rise of the ground under it for each unit to the right, which its foot follows.</summary>
    public float Gradient { get; init; }

    /// <summary>Half the width of what touches the ground.</summary>
    public float Footing { get; init; }

    protected override void OnWake() => Ground.Changed.Add(CheckFooting);

    protected override void Draw(DrawList list)
    {
        var (beat, side) = (Time.Elapsed * 1.6f + Position.X * 0.7f, FlipX ? -1 : 1);
        var lean = Sway * (MathF.Sin(beat) + 0.4f * MathF.Sin(beat * 2.3f));
        list.Picture(Sprite!, new Matrix3x2(side, side * Gradient, lean, 1, 0, 0) * SceneObject.Matrix, Color);
    }

    private void CheckFooting()
    {
        var (left, right) = (IsRooted(-Footing), IsRooted(Footing));
        if (left && right && IsRooted(0))
            return;
        Ground.Changed.Remove(CheckFooting);
        StartRoutine(Topple(left ? -1 : 1));
    }

    private bool IsRooted(float offset)
    {
        var x = SceneObject.LocalPosition.X + offset;
        return Ground
            .SceneObject.Require<PolygonCollider>()
            .Contains(Ground.SceneObject.ToWorld(new(x, Profile.HeightAt(x) - RootDepth)));
    }

    private IEnumerable<Wait> Topple(int turn)
    {
        var start = Position;
        for (var t = 0f; t < 1; t += Time.Delta / FallSeconds)
        {
            Position = start + new Vector2(-turn * t * 0.6f, t * (2 - 3 * t));
            (SceneObject.LocalRotation, Alpha) = (turn * t * 50, 1 - t * t);
            yield return Wait.Frame;
        }
        SceneObject.Active = false;
    }
}
