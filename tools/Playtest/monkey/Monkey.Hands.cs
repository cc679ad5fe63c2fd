namespace Valdrun.Playtest;

public sealed partial class Monkey
{
    private const Keys AnyButEscape = Keys.A | Keys.D | Keys.Left | Keys.Right | Keys.Space;

    /// <summary>Now and then beyond the window's edge, where a drag can end.</summary>
    private Vector2 Anywhere => Screen.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    /// <summary>Prefers what it has used least, which takes it deep into the screens.</summary>
    private Vector2? PickControl()
    {
        var found = game.Reachable().Select(at => (Name: Coverage.NameOf(at.Control), at.Point)).ToList();
        if (found.Count == 0)
            return null;
        var (name, point) = dice.Weighted(found, at => 1 + 100 / (1 + 3 * clicks.GetValueOrDefault(at.Name)));
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        return point;
    }

    private void ClickControl()
    {
        Click(PickControl() ?? Anywhere);
        game.Step(dice.Chance(0.6f) ? 24 : 0);
    }

    private void ClickBlindly() => Click(Anywhere);

    /// <summary>Clicks faster than popups open and close, on one control or on whichever is there.</summary>
    private void Hammer()
    {
        var (point, wanders) = (PickControl() ?? Anywhere, dice.Chance(0.5f));
        for (var left = dice.Range(2, 14); left > 0; left--)
            Click(wanders ? PickControl() ?? point : point);
    }

    private void Click(Vector2 point)
    {
        coverage.NoteClick(PointerEvents.PressTarget(point)?.Get<Selectable>());
        game.Point(point, held: true);
        game.Step();
        game.Point(point, held: false);
        game.Step();
    }

    private void DragBlindly() => game.Drag(Anywhere, Anywhere, dice.Range(0.02f, 0.5f));

    /// <summary>Leaves the button down over a control, for whatever comes next to find.</summary>
    private void SlideOffControl()
    {
        game.Point(PickControl() ?? Anywhere, held: true);
        game.Step(dice.Range(1, 60));
        game.Point(dice.Chance(0.5f) ? Anywhere : Input.Pointer, held: true);
        dice.Pick<Action>([PressKeys, Resize, LoseFocus, () => game.Tap(Keys.Escape), Stutter])();
        game.Point(Input.Pointer, held: false);
    }

    private void PressKeys()
    {
        game.Hold((Keys)dice.Range(0, 64) & AnyButEscape);
        game.Step(dice.Range(1, 70));
        if (dice.Chance(0.8f))
            game.Hold(Keys.None);
    }

    private void TurnWheel()
    {
        game.Point(Anywhere, held: false);
        game.TurnWheel(dice.Pick([-1f, 1, -0.1f, 3, -40, 40]));
    }
}
