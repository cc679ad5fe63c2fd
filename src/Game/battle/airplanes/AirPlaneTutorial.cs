namespace Oru.Valdrun;

/// <summary>Points out the very first reward plane that a player meets.</summary>
public sealed class AirPlaneTutorial : Component, IPoolListener
{
    private const int GuidedLevel = 7;
    private const float GuideDelay = 3;

    public string guideText = "";

    /// <summary>The text's offset from the plane.</summary>
    public Vector2 deltaPos;
    public required IntVariable currentLevel;

    public bool isTutorial { get; private set; }

    public void OnSpawned(ObjectPool pool)
    {
        isTutorial = currentLevel.Value == GuidedLevel && FirstTime.ClaimFlag(TankConstrant.SaveTag.FIRST_AIR_PLANE);
        if (isTutorial)
            StartRoutine(Guide());
    }

    // A routine, so that a plane that is shot down first takes its guide with it.
    private IEnumerable<Wait> Guide()
    {
        yield return Wait.Seconds(GuideDelay);
        GlobalEventBus.TriggerEvent(
            new TutorialEventInGame
            {
                objectToFocus = SceneObject,
                guideString = guideText,
                deltaPos = deltaPos,
            }
        );
    }
}
