namespace Oru.Valdrun;

// Supply planes come on a timer, and sooner while somebody is close to death.
public partial class BonusItemController
{
    private const float PlaneSpeed = 3;
    private const int BothSides = 2;

    /// <summary>The planes of the ground modes. A mode without a pooler has no planes.</summary>
    public ObjectPooler? poolMaybay;
    public ObjectPooler? poolMaybayAireplaneMode;
    public ObjectPooler? poolMaybayAireplaneBonusMode;
    public BoundsVariable? levelBound;
    public CharacterCollection charCollection = new();

    /// <summary>The health ratio at and below which the short period applies; below 1.</summary>
    public FloatReference AnchorHP = new(0.3f);

    /// <summary>Seconds between planes at full health.</summary>
    public FloatReference DurationGreaterHP = new(20);
    public FloatReference DurationLowerHP = new(12);

    /// <summary>2 sends a plane from each side at once.</summary>
    public FloatReference CountSideAble = new(1);
    public IntVariable? currentLevelReal;
    public LevelDataContainer? levelData;

    /// <summary>The world heights between which planes fly.</summary>
    public float heightPlaneFrom = 2.5f;
    public float heightPlaneTo = 9.5f;

    /// <summary>The lowest health of anyone in the battle.</summary>
    public float MinHP
    {
        get
        {
            var least = 9999;
            foreach (var character in charCollection)
                least = Math.Min(least, character.Health?.CurrentHealth ?? least);
            return least;
        }
    }

    /// <summary>The highest maximum health of anyone in the battle.</summary>
    public float MaxHP
    {
        get
        {
            var most = -9999;
            foreach (var character in charCollection)
                most = Math.Max(most, character.Health?.MaximumHealth ?? most);
            return most;
        }
    }

    /// <summary>Seconds between planes as things stand.</summary>
    public float DurationDestiny =>
        Num.Lerp(DurationLowerHP.Value, DurationGreaterHP.Value, Num.InverseLerp(AnchorHP.Value, 1, MinHP / MaxHP));

    private ObjectPooler? PlanePooler =>
        levelData?.Find(currentLevelReal?.Value ?? 0)?.mode switch
        {
            ModeLevelGame.AIR_PLANE_SHOOT_BONUS => poolMaybayAireplaneBonusMode,
            ModeLevelGame.AIR_PLANE_SHOOT => poolMaybayAireplaneMode,
            _ => poolMaybay,
        };

    private IEnumerable<Wait> timerMaybay()
    {
        for (var elapsed = 0f; ; )
        {
            yield return Wait.EndOfFrame;
            if ((elapsed += Time.Delta) < DurationDestiny)
                continue;
            elapsed = 0;
            LaunchPlanes();
        }
    }

    private void LaunchPlanes()
    {
        if (PlanePooler is not { } pooler || levelBound is null)
            return;
        var both = CountSideAble.Value == BothSides;
        var fromLeft = both || Rng.Rules.Range(0, 2) == 0;
        if (fromLeft)
            Launch(pooler, -1, levelBound.Value.Min.X, levelBound.Value.Max.X);
        if (both || !fromLeft)
            Launch(pooler, 1, levelBound.Value.Max.X, levelBound.Value.Min.X);
    }

    private void Launch(ObjectPooler pooler, int side, float nearEdge, float farEdge)
    {
        var start = new Vector2(nearEdge + side, Rng.Rules.Range(heightPlaneFrom, heightPlaneTo));
        if (pooler.ShowAt(start)?.Get<SupplementItemTransfer>() is not { } plane)
            return;
        plane.setSide(side);
        plane.FlyTo(farEdge - 2 * side, PlaneSpeed);
    }
}
