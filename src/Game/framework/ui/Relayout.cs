namespace Quillet.UI;

/// <summary>Switches an object off and on again over two physics steps, so that it is laid out around its new content.</summary>
public static class Relayout
{
    public static IEnumerable<Wait> Of(SceneObject target)
    {
        yield return Wait.FixedStep;
        target.Active = false;
        yield return Wait.FixedStep;
        target.Active = true;
    }
}
