namespace Oru.Valdrun;

/// <summary>A part of a shot that must know who fired it.</summary>
public interface IProjectileAbility
{
    void SetOwner(SceneObject? owner);

    /// <summary>Tells a child shot which shot released it.</summary>
    void SetParent(SceneObject parent);
    SceneObject? GetOwner();
}

/// <summary>A part of a shot or a weapon that goes for a target.</summary>
public interface ISetTarget
{
    void SetTarget(SceneObject target);
    void SetTargetPoint(Vector2 point);
}
