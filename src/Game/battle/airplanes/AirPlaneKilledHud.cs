namespace Oru.Valdrun;

/// <summary>Counts the planes shot down against the number that wins. On the first such level it also explains itself.</summary>
public sealed class AirPlaneKilledHud : Component
{
    private const int GuidedLevel = 6;

    public required Text textKillCount;
    public required IntVariable countKill;
    public required IntVariable currentLevel;
    public required LevelDataContainer LevelDataContainer;

    /// <summary>Shown until the first kill.</summary>
    public UIElement? tutorial;

    private bool isTutorial;
    private int cacheCountKill;

    protected override void OnWake()
    {
        isTutorial = currentLevel.Value == GuidedLevel;
        cacheCountKill = countKill.Value;
        tutorial?.ShowBool(isTutorial);
    }

    protected override void OnEnable()
    {
        Refresh();
        countKill.AddListener(Refresh);
    }

    protected override void OnDisable() => countKill.RemoveListener(Refresh);

    private void Refresh()
    {
        textKillCount.Value =
            $"{countKill.Value}/{LevelDataContainer.Find(currentLevel.Value)?.requireKillAirPlane ?? 0}";
        if (isTutorial && countKill.Value > cacheCountKill)
            tutorial?.close();
        cacheCountKill = countKill.Value;
    }
}
