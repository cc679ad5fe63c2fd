namespace Oru.Valdrun;

/// <summary>Asks the in-battle guide to lift an object out of the dark, with a text beside it.</summary>
public sealed class TutorialEventInGame
{
    public required SceneObject objectToFocus;
    public string guideString = "";

    /// <summary>The text's offset from the object.</summary>
    public Vector2 deltaPos;
}
