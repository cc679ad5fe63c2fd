/*
 * Tallies what a run has entered, won and clicked, and prints it against what there is to reach.
 * NoteFrame and NoteClick fill the sets as the game runs. NoteFrame also surveys the controls and
 * levels that serve as totals, so it has to run before Print has anything to compare with.
 */
using Quillet.UI;

namespace Valdrun.Playtest;

/// <summary>How much of the game a monkey has reached, against all that its scenes hold.</summary>
public sealed class Coverage
{
    private const int FramesBetweenSurveys = 600;

    private readonly SortedSet<string> controls = new(StringComparer.Ordinal);
    private readonly HashSet<string> clicked = [];
    private readonly HashSet<string> scenes = [];
    private readonly HashSet<string> won = [];
    private readonly HashSet<StepTutorial> tutorialSteps = [];
    private string[] levels = [];

    public long Frames { get; private set; }

    /// <summary>A control goes by its name and that of its popup. Numbered siblings count as one.</summary>
    public static string NameOf(Selectable control)
    {
        // Climbs to the nearest ancestor that has a UIElement, or else to the root. "Level 12" and
        // "Level 7" in one popup both end in "/Level".
        var place = control.SceneObject.Parent;
        while (place is { Parent: { } above } && place.Get<UIElement>() is null)
            place = above;
        return $"{place?.Name}/{control.Name.AsSpan().TrimEnd(" 0123456789")}";
    }

    public void NoteFrame()
    {
        scenes.Add(Scenes.Current);
        tutorialSteps.Add(Vars.TutorialStep.Value);
        if (Vars.LevelState.Value == StateLevelGame.WIN_GAME && SceneNames.IsLevel(Scenes.Current))
            won.Add(Scenes.Current);
        // Surveys on frames 0, 600, 1200 and so on, as the count is tested before it goes up; the
        // first frame thus already fills levels.
        if (Frames++ % FramesBetweenSurveys != 0)
            return;
        controls.UnionWith(Scenes.FindAll<Selectable>(includeInactive: true).Select(NameOf));
        levels = [.. Levels.All.Select(level => SceneNames.Level(level.Number))];
    }

    public void NoteClick(Selectable? control)
    {
        if (control is not { Interactable: true })
            return;
        // Joins the total as well, since a control may come and go between two surveys; clicked
        // therefore stays within controls.
        controls.Add(NameOf(control));
        clicked.Add(NameOf(control));
    }

    public void Print(bool listMissed)
    {
        Console.WriteLine($"frames: {Frames}");
        Print("levels_entered", levels, scenes);
        Print("levels_won", levels, won);
        Print("tutorial_steps", Enum.GetValues<StepTutorial>(), tutorialSteps);
        Print("controls_clicked", controls, clicked);

        void Print<T>(string name, ICollection<T> all, HashSet<T> reached)
        {
            Console.WriteLine($"{name}: {all.Count(reached.Contains)} of {all.Count}");
            if (listMissed && !reached.IsSupersetOf(all))
                Console.WriteLine($"{name}_missed: {string.Join(", ", all.Except(reached))}");
        }
    }
}
