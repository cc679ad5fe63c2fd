namespace Valdrun.Content;

/// <summary>Has the battle guide present a thing, once in an installation, as soon as it is well within the picture.</summary>
public sealed class Introduction(SceneObject subject, Novelty novelty, string words) : Component
{
    private const float Inset = 1.5f;

    /// <summary>Seconds for which it is seen first.</summary>
    public float Delay { get; init; } = 1;

    /// <summary>Where the words stand, from this object.</summary>
    public Vector2 Offset { get; init; } = new(0, -3.2f);

    private bool IsWellSeen =>
        Vars.LevelState.Value == StateLevelGame.PLAY
        && Time.Scale > 0
        && Camera.Main?.View is { } view
        && view.Contains(Position)
        && MathF.Abs(Position.X - view.Center.X) < view.Extents.X - Inset;

    /// <summary>The save key that is false once it has been presented.</summary>
    public static string KeyOf(Novelty novelty) => $"Guide{novelty}";

    protected override void OnEnable() => StartRoutine(Present());

    private IEnumerable<Wait> Present()
    {
        yield return Wait.Until(() => IsWellSeen);
        yield return Wait.Seconds(Delay);
        if (!IsWellSeen || !FirstTime.ClaimFlag(KeyOf(novelty)))
            yield break;
        GlobalEventBus.TriggerEvent(
            new TutorialEventInGame
            {
                objectToFocus = subject,
                guideString = words,
                deltaPos = Position - subject.Position + Offset,
            }
        );
    }
}
