/// <summary>Points objects along a direction.</summary>
public static class TranformExtension
{
    /// <param name="offset">The heading of the object's art: 90 for art that points up.</param>
    public static void RotationDirect2D(this Component component, Vector2 direction, int offset = 0) =>
        component.SceneObject.Rotation = direction.Heading() - offset;
}
