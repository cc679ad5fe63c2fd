namespace Oru.Valdrun;

/// <summary>A pattern of points around the origin.</summary>
public interface IGeneratePointMachine
{
    Vector2[] GeneratePoints();
}
