namespace Valdrun.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Where to try a control whose middle is covered, as fractions of its rectangle.</summary>
    private static readonly Vector2[] AimPoints =
    [
        new(0.5f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
    ];

    /// <summary>The controls that a press would reach now, each with the screen point to press.</summary>
    public IEnumerable<(Selectable Control, Vector2 Point)> Reachable() => Reachable(_ => true);

    /// <summary>A control is named by its object's name, or as "Ancestor/Name" where that is not enough.</summary>
    public bool CanClick(string name) => Locate(name) is not null;

    /// <summary>Waits until a control can be reached and has come to rest, and clicks it where it is.</summary>
    public void Click(string name, float limit = 10)
    {
        const float Resting = 0.5f;
        Vector2? point = null;
        RunUntil(
            () =>
            {
                (var before, point) = (point, Locate(name));
                return before is not null && point is not null && Vector2.Distance(before.Value, point.Value) < Resting;
            },
            limit,
            $"the control {name}"
        );
        Click(point!.Value);
    }

    public void Click(Vector2 screenPoint)
    {
        Point(screenPoint, held: true);
        Step(2);
        Point(screenPoint, held: false);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Point(from, held: true);
        Step();
        for (var t = 0f; t < 1; Step())
            Point(Vector2.Lerp(from, to, t = MathF.Min(1, t + Time.FixedDelta / seconds)), held: true);
        Point(to, held: false);
        Step();
    }

    public void Tap(Keys keys)
    {
        var before = Host.Input.Held;
        Hold(before | keys);
        Step(2);
        Hold(before);
        Step();
    }

    /// <summary>Moves the pointer and sets its button for the coming frames.</summary>
    public void Point(Vector2 screenPoint, bool held) =>
        Host.Input = Host.Input with { Pointer = screenPoint, PointerHeld = held };

    /// <summary>Keeps exactly these keys down for the coming frames.</summary>
    public void Hold(Keys keys) => Host.Input = Host.Input with { Held = keys };

    public void TurnWheel(float notches)
    {
        Host.Input = Host.Input with { Wheel = notches };
        Step();
    }

    /// <summary>Whether a running text contains these words.</summary>
    public bool Shows(string words) =>
        Scenes.FindAll<Text>().Any(text => text.IsRunning && text.Value.Contains(words, StringComparison.Ordinal));

    private static IEnumerable<(Selectable Control, Vector2 Point)> Reachable(Func<SceneObject, bool> isWanted)
    {
        foreach (var control in Scenes.FindAll<Selectable>())
        {
            if (
                control is { IsRunning: true, Interactable: true }
                && isWanted(control.SceneObject)
                && Reach(control.SceneObject) is { } point
            )
                yield return (control, point);
        }
    }

    private static Vector2? Locate(string name)
    {
        var path = name.Split('/');
        return Reachable(control => IsAt(control, path)).Select(found => (Vector2?)found.Point).FirstOrDefault();
    }

    private static bool IsAt(SceneObject node, ReadOnlySpan<string> path)
    {
        if (node.Name != path[^1])
            return false;
        for (var above = node.Parent; above is not null && path.Length > 1; above = above.Parent)
        {
            if (above.Name == path[^2])
                path = path[..^1];
        }
        return path.Length == 1;
    }

    private static Vector2? Reach(SceneObject control)
    {
        var area = control.Rect.OnCanvas;
        foreach (var fraction in AimPoints)
        {
            var point = Canvas.ToScreen(area.Min + area.Size * fraction);
            if (Screen.SafeArea.Contains(point) && PointerEvents.PressTarget(point) == control)
                return point;
        }
        return null;
    }

    public string ButtonNames() => string.Join(", ", Reachable().Select(found => found.Control.Name));
}
