namespace Valdrun.Content;

/// <summary>How a screen tells the tutorial about its controls.</summary>
public static class CueMarks
{
    /// <summary>Marks a control, or a group with a control in its middle, for the tutorial.</summary>
    /// <param name="when">Whether pressing it would do any good now.</param>
    public static T Cued<T>(this T node, Cue cue, Func<bool>? when = null)
        where T : ISceneNode => node.With(new CueMark(cue, when));
}
