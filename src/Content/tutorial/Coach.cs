namespace Valdrun.Content;

/// <summary>
/// Leads through the <see cref="Script"/>. It remembers no progress of its own: each frame it looks at the step and at
/// what is on the screen, so no restart, stray popup or change of window can leave it pointing at nothing.
/// </summary>
public sealed class Coach : Component
{
    /// <summary>Longer than any spin. With nothing to point at by then, the player gets the screen back.</summary>
    private const float Patience = 10;

    private static readonly Vector2 SliderStroke = new(520, 0);
    private static readonly Vector2 OnSlider = new(40, -26);

    /// <summary>Where the finger rests, as shares of the control's size from its middle.</summary>
    private static readonly Vector2 AfterCaption = new(0.33f, -0.16f);
    private static readonly Vector2 BeforeCaption = new(-0.4f, 0);

    private Line? line;
    private SceneObject? control;
    private float steady;

    public required BoxTutorial Overlay { get; init; }
    public required TutorialElement Pointing { get; init; }
    public required Hand Hand { get; init; }
    public required Speech Speech { get; init; }

    /// <summary>Stops the pointer while the overlay does not.</summary>
    public SceneObject? Guard { get; init; }

    /// <summary>Called whenever the tutorial turns to another control.</summary>
    public Action? OnTurn { get; set; }

    /// <summary>What is being said, once its control can be pressed.</summary>
    public Line? Spoken => IsOnControl && !Overlay.blockTouch.Active ? line : null;

    private bool IsOnControl =>
        Overlay.IsFocused && control is not null && Overlay.cacheRect.Contains(control.Rect.OnCanvas.Center);

    protected override void OnUpdate()
    {
        if (Vars.TutorialStep.Value >= StepTutorial.END)
        {
            SceneObject.Active = false;
            return;
        }
        steady += Time.UnscaledDelta;
        Choose();
        if (!IsOnControl && !Overlay.IsWaiting && steady >= (line?.After ?? 0))
            Point();

        Guard?.Active = !IsOnControl && steady < Patience;
        var drags = line?.Cue == Cue.CardSlider;
        Hand.FromLeft = line?.Cue == Cue.Play;
        Hand.Stroke = drags ? SliderStroke : default;
        Hand.SceneObject.LocalPosition = drags
            ? OnSlider
            : Overlay.cacheRect.Size * (Hand.FromLeft ? BeforeCaption : AfterCaption);
        Speech.Say(IsOnControl ? line?.Words : null);
        if (line?.At is { } place)
            Speech.StandAt(place with { Y = place.Y * Fitting.Growth(line.MostGrowth) });
        else
            Speech.StandBy(Overlay.cacheRect);
    }

    private void Choose()
    {
        var (nextLine, nextControl) = FirstWithinReach();
        if (ReferenceEquals(nextLine, line) && nextControl == control)
            return;
        (line, control, steady) = (nextLine, nextControl, 0);
        Pointing.elementInfos.Clear();
        OnTurn?.Invoke();
    }

    private (Line?, SceneObject?) FirstWithinReach()
    {
        if (Vars.LoadingShown.Value > 0)
            return default;
        foreach (var option in Script.Of(Vars.TutorialStep.Value))
        {
            // Where the player is free to open popups, closing them is left to the player too.
            if ((Guard is not null || option.Cue != Cue.WayOut) && CueMark.Reachable(option.Cue) is { } found)
                return (option, found);
        }
        return default;
    }

    /// <summary>The reels and the card slider ask for the overlay themselves; then there is nothing to do here.</summary>
    private void Point()
    {
        if (control is null)
        {
            Overlay.Dismiss();
            return;
        }
        Pointing.elementInfos =
        [
            new()
            {
                element = control,
                step = Vars.TutorialStep.Value,
                sendFocusEvent = true,
                // The menu's captions are wider than their buttons.
                duplicateType = line!.Cue is Cue.LuckySpin or Cue.CheckIn,
            },
        ];
        Pointing.UpdateViewEvent();
    }
}
