/// <summary>Leaves fading copies of its object's picture behind as it moves.</summary>
public sealed class TrailSprite : Component
{
    private const float CopyAlpha = 0.5f;

    public float spawnOverDistance = 0.2f;

    /// <summary>In seconds.</summary>
    public float lifeTimeClone = 0.2f;

    /// <summary>
    /// Distance moved since the last copy, including any excess over the spacing. OnEnable leaves
    /// it as it is, so a part-filled stretch carries over a disable.
    /// </summary>
    private float currentDistance;
    private Vector2 lastPosition;

    private SpriteRenderer Source => field ??= SceneObject.Require<SpriteRenderer>();

    /// <summary>
    /// Starting from the present position keeps a jump made while disabled from counting as
    /// movement.
    /// </summary>
    protected override void OnEnable() => lastPosition = Position;

    protected override void OnUpdate()
    {
        var moved = Vector2.Distance(lastPosition, Position);
        if (moved > 0 && (currentDistance += moved) >= spawnOverDistance)
        {
            // Subtracting instead of zeroing keeps the excess: with a spacing of 0.2, 0.15 plus a
            // move of 0.1 makes 0.25, so one copy is left and 0.05 stays. A frame leaves at most
            // one copy, so a longer move is paid off over later moving frames.
            currentDistance -= spawnOverDistance;
            LeaveCopy(lastPosition.MoveTowards(Position, spawnOverDistance));
        }
        lastPosition = Position;
    }

    /// <summary>The fade belongs to the copy, so it goes on when the trail's object is despawned.</summary>
    private void LeaveCopy(Vector2 place)
    {
        var copy = new SceneObject(Name)
        {
            Position3 = new(place, SceneObject.Depth + 1),
            Rotation = SceneObject.Rotation,
            LocalScale = SceneObject.Scale,
        };
        var picture = new SpriteRenderer
        {
            Sprite = Source.Sprite,
            Size = Source.Size,
            SortingLayer = Source.SortingLayer,
            SortingOrder = Source.SortingOrder,
            Alpha = CopyAlpha,
        };
        copy.Add(picture).TweenAlpha(0, lifeTimeClone).Eased(Ease.Linear).OnComplete(copy.Destroy);
    }
}
