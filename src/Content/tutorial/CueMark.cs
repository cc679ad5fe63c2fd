namespace Valdrun.Content;

/// <summary>Tells the tutorial which of its cues a control is.</summary>
public sealed class CueMark(Cue cue, Func<bool>? when) : Component
{
    private static readonly PerRun<List<CueMark>> Running = new(() => []);

    /// <summary>The control of this cue that a press would reach if the tutorial were not in the way, or none.</summary>
    public static SceneObject? Reachable(Cue wanted)
    {
        foreach (var mark in Running.Value)
        {
            if (mark.ControlFor(wanted) is { } control)
                return control;
        }
        return null;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private SceneObject? ControlFor(Cue wanted)
    {
        if (wanted != cue || when?.Invoke() == false)
            return null;
        var middle = Canvas.ToScreen(SceneObject.Rect.OnCanvas.Center);
        var control = PointerEvents.Hit(middle, upTo: SortingLayer.Popup)?.GetInParents<Selectable>();
        return control is { Interactable: true } && control.SceneObject.IsWithin(SceneObject)
            ? control.SceneObject
            : null;
    }
}
