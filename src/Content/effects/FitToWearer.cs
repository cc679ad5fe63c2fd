namespace Valdrun.Content;

/// <summary>Scales and lowers a visual that is drawn for a hero's tank to the unit that its parent was put on.</summary>
public sealed class FitToWearer : Component
{
    private static readonly Vector2 DrawnFor = new(2.2f, 1.7f);

    protected override void OnEnable()
    {
        var at = SceneObject.Parent!.Position;
        var wearer = Vars.Characters.Where(Targeting.IsOnField).MinBy(unit => Vector2.Distance(unit.Position, at));
        if (wearer?.BoundsAnimator is not { } box)
            return;
        var stretch = box.Size / DrawnFor;
        SceneObject.LocalScale = new(MathF.Max(stretch.X, stretch.Y));
        SceneObject.LocalPosition = new Vector2(box.Center.X, box.Min.Y) - wearer.Position;
    }
}
