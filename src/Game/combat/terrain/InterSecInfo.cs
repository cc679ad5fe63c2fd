/// <summary>A place where a cut meets the outline.</summary>
/// <param name="index">The segment it lies on and, once snapped or split, the point that stands for it.</param>
public record struct InterSecInfo(Vector2 point, int index);
