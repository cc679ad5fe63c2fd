/// <summary>One level's node on the map: locked, current, won, or a boss that waits for stars.</summary>
public sealed class LevelItem : Component
{
    public required int level;
    public required LevelDataContainer levelTable;
    public required LevelDataSavedContainerVariable levelData;
    public required IntVariable currentUnlock;
    public required MapDataBossVariable dataBossVariable;
    public required IntVariable currentPlaying;
    public required GameEvent showPrePlay;
    public required IntGameEvent showDialogMap;

    /// <summary>The look of a won level.</summary>
    public required SceneObject unlock;
    public required SceneObject currentLevel;
    public required SceneObject boss;
    public required SceneObject[] starEnable;
    public required SceneObject[] starEnableCurrenPlaying;
    public required SceneObject parentBoss;
    public required Text textCurrentTargetStar;
    public required SceneObject barTarget;
    public required SceneObject imgLock;
    public required SceneObject boxGif;

    private int currentStar;
    private int mTargetStar;
    private bool isShowDialog;

    public bool isUnlock { get; private set; }

    /// <summary>
    /// Works out the node's whole look again from the saved levels, the boss table and
    /// currentUnlock. It runs on enabling, so a change of stars made later shows only after another
    /// call.
    /// </summary>
    public void SetData()
    {
        var (saved, bosses) = (levelData.Value.Find(level), dataBossVariable.Value);
        (currentStar, mTargetStar) = (levelData.Value.TotalStars(), bosses.StarTargetOf(level));
        var isNewest = level == currentUnlock.Value;
        // A level needs a data row, and then either a saved record or to be the newest with enough
        // stars. With a target of 25, the newest level without a record stays shut at 24 stars and
        // opens at 25.
        var open =
            levelTable.Find(level) is not null && (saved is not null || (isNewest && currentStar >= mTargetStar));
        // An open level that is not the newest must have a saved record, which is why saved cannot
        // be null here.
        var stars = open && !isNewest ? saved!.StarCount() : 0;

        // Once set, the flag survives later calls that find the level shut.
        isUnlock |= open;
        unlock.Active = open && !isNewest;
        currentLevel.Active = open ? isNewest : level == 1;
        starEnable.Light(stars);
        if (!open && bosses.Find(level) is { } lockedBoss)
            ShowBoss(lockedBoss);
        else
            boss.Active = false;

        // While the next boss is out of reach, the marker stays on the last level won.
        if (currentUnlock.Value != level + 1 || bosses.Find(level + 1) is not { } nextBoss)
            return;
        // From here the field holds the next boss's target. ShowBoss has to run earlier, because
        // it compares the stars with this level's own target.
        mTargetStar = nextBoss.starTarget;
        currentLevel.Active = currentStar < nextBoss.starTarget;
        starEnableCurrenPlaying.Light(stars);
    }

    public void OnClickShowPrePlay()
    {
        if (!isUnlock)
            return;
        currentPlaying.Value = level;
        showPrePlay.Raise();
    }

    public void OnClickButtonBoss()
    {
        // ShowBoss sets this flag only when stars are short, so other nodes ignore the click.
        if (isShowDialog)
            showDialogMap.Raise(mTargetStar);
    }

    protected override void OnEnable() => SetData();

    private void ShowBoss(DataBoss data)
    {
        boss.Active = true;
        boxGif.Active = data.isShowGift;
        if (data.boss is { } picture)
        {
            // Removes the picture of an earlier call, as a second one would otherwise stack on it.
            parentBoss.DestroyAllChildren();
            picture.Instantiate(parentBoss);
        }
        if (currentStar < mTargetStar)
            (isShowDialog, textCurrentTargetStar.Value) = (true, $"{currentStar}/{mTargetStar}");
        else
            barTarget.Active = imgLock.Active = false;
    }
}
