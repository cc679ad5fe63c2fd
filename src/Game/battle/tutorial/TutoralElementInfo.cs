namespace Oru.Valdrun;

/// <summary>One object that a tutorial step shows, or has the overlay point at.</summary>
public sealed class TutoralElementInfo
{
    public required SceneObject element;
    public StepTutorial step;

    /// <summary>While any of these popups is open, the entry is left alone.</summary>
    public List<GameState> blockingByGameStates = [];

    /// <summary>Points at the element instead of showing or hiding it.</summary>
    public bool sendFocusEvent;
    public bool duplicateType;

    /// <summary>The area to point at; without one, the element's.</summary>
    public SceneObject? targetFocus;
    public float delay;
    public bool checkOnEnable;

    /// <summary>A change of step or of the open popups may also hide the element.</summary>
    public bool deactiveOnEvent;
}
