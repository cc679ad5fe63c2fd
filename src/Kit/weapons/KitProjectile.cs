namespace Valdrun.Kit;

/// <summary>A pooled object that a weapon sends off, by itself in a straight line.</summary>
public class KitProjectile : PoolableObject
{
    /// <summary>Units per second at launch.</summary>
    public float Speed = 10;
    public float Acceleration;

    /// <summary>Turns the object along its direction at launch.</summary>
    public bool FaceDirection = true;

    /// <summary>Mirrors the object when its spawner faces left, so that it is not upside down.</summary>
    public bool MirrorWithSpawner;

    protected SceneObject? owner;

    private float age;
    private Vector2 glide;

    public Vector2 Direction { get; set; } = Vec.Right;
    public Weapon? Weapon { get; private set; }

    public void SetWeapon(Weapon? weapon) => Weapon = weapon;

    public virtual void SetOwner(SceneObject? newOwner)
    {
        owner = newOwner;
        if (Get<DamageOnTouch>() is { } touch)
            touch.Owner = newOwner;
    }

    public virtual void SetDirection(Vector2 direction, float rotation, bool spawnerIsFacingRight = true)
    {
        (Direction, age, glide) = (direction.Normalized(), 0, default);
        if (MirrorWithSpawner)
            SceneObject.LocalScale =
                Vector2.Abs(SceneObject.LocalScale) * new Vector2(spawnerIsFacingRight ? 1 : -1, 1);
        if (FaceDirection)
            Face(Direction);
        else
            SceneObject.Rotation = rotation;
    }

    protected override void OnFixedUpdate()
    {
        glide = default;
        Movement();
    }

    protected override void OnLateUpdate() => BetweenSteps.ShowAhead(SceneObject, glide);

    protected virtual void Movement()
    {
        glide = Direction * (Speed + Acceleration * age);
        Position += glide * Time.Delta;
        age += Time.Delta;
    }

    protected void Face(Vector2 direction)
    {
        if (direction != default)
            SceneObject.Rotation = direction.Heading() + (SceneObject.LocalScale.X > 0 ? 0 : 180);
    }
}
