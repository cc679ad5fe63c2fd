namespace Valdrun.Kit;

/// <summary>Ground that moves, and carries whoever stands on it.</summary>
public interface IMovingPath
{
    Vector2 Velocity { get; }
}
