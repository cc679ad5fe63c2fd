/// <summary>
/// The level-selection map, which pages between zones of ten levels. A battle is run by
/// <see cref="Oru.Valdrun.LevelManager"/>.
/// </summary>
public sealed class LevelManager : Component
{
    public const int LevelsPerZone = 10;
    private const float FadeSeconds = 1;

    public required LevelDataSavedContainerVariable levelData;
    public required IntVariable currentUnlock;
    public required GameEvent showMapLevel;
    public required GameEvent hideMapLevel;
    public required IntGameEvent showDialogMap;
    public required SceneObject bg;
    public required SceneObject[] listZone;
    public required Text textCurrentStar;
    public required SceneObject dialog;
    public required Text textStarTargetDialog;

    /// <summary>Covers the change from one zone to the next.</summary>
    public required Image panel;
    public required SceneObject buttonNext;
    public required SceneObject buttonPrev;

    /// <summary>Called with true on opening and false on closing.</summary>
    public readonly Callbacks<bool> onActiveEvent = [];

    /// <summary>
    /// Counted from 0, so zone 0 holds levels 1 to 10. ChooseZone keeps it within listZone.
    /// </summary>
    public int currentZone { get; private set; }
    public int currentStar { get; private set; }

    public void ShowMapLevel()
    {
        onActiveEvent.Invoke(true);
        bg.Active = true;
        // Taking 1 off first keeps the tenth level in its own zone: level 10 gives 9 / 10 = 0, and
        // level 11 gives 10 / 10 = 1. A level beyond the last zone is clamped to that zone.
        ChooseZone((currentUnlock.Value - 1) / LevelsPerZone);
        // Opening switches the zone at once, without the fade that TurnPage uses.
        ShowZone();
        currentStar = levelData.Value.TotalStars();
        textCurrentStar.Value = $"{currentStar}";
    }

    public void HideMapLevel()
    {
        onActiveEvent.Invoke(false);
        bg.Active = false;
    }

    public void ShowDialogMap(int starTarget)
    {
        textStarTargetDialog.Value = $"{starTarget}";
        dialog.Active = true;
    }

    public void HideDialogMap() => dialog.Active = false;

    public void OnClickNextZone() => TurnPage(1);

    public void OnClickBackZone() => TurnPage(-1);

    protected override void OnEnable()
    {
        showMapLevel.AddListener(ShowMapLevel);
        hideMapLevel.AddListener(HideMapLevel);
        showDialogMap.AddListener(ShowDialogMap);
    }

    protected override void OnDisable()
    {
        showMapLevel.RemoveListener(ShowMapLevel);
        hideMapLevel.RemoveListener(HideMapLevel);
        showDialogMap.RemoveListener(ShowDialogMap);
    }

    private void TurnPage(int step)
    {
        // The zone number and the buttons change now, but the zone on screen changes only when the
        // panel has covered it. A second quick click therefore counts on from the new number: two
        // clicks from zone 0 lead to zone 2.
        ChooseZone(currentZone + step);
        // Drops a page change that is still waiting, so that only the latest one goes on to swap
        // the zones.
        StopAllRoutines();
        StartRoutine(ChangeZone());
    }

    private IEnumerable<Wait> ChangeZone()
    {
        // Ends a fade left over from an interrupted change, which would otherwise pull the alpha
        // against the new one.
        Tweens.Kill(panel);
        panel.TweenAlpha(1, FadeSeconds);
        // Waits exactly as long as the fade takes, so the swap happens behind an opaque panel.
        yield return Wait.Seconds(FadeSeconds);
        ShowZone();
        panel.TweenAlpha(0, FadeSeconds);
    }

    private void ChooseZone(int zone)
    {
        // Needs at least one zone: with an empty listZone the upper bound is -1, and Math.Clamp
        // throws when it lies below the lower one.
        currentZone = Math.Clamp(zone, 0, listZone.Length - 1);
        buttonNext.Active = currentZone < listZone.Length - 1;
        buttonPrev.Active = currentZone > 0;
    }

    private void ShowZone()
    {
        for (var zone = 0; zone < listZone.Length; zone++)
            listZone[zone].Active = zone == currentZone;
    }
}
