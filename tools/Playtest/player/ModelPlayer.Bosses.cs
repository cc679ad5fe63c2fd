namespace Valdrun.Playtest;

public sealed partial class ModelPlayer
{
    /// <summary>The share of the red strips under its tracks that the player heeds.</summary>
    private const float Caution = 0.65f;

    private float lastWarnedAt = float.NegativeInfinity;

    /// <summary>Follows the arrows out of the ground that a boss has painted red.</summary>
    private bool LeaveDanger(Character tank)
    {
        const float WarningLasts = 5;
        if (Scenes.Find<DangerZone>() is not { } zone || !InDanger() || watched - lastWarnedAt < WarningLasts)
            return false;
        lastWarnedAt = watched;
        if (!whim.Chance(Caution))
            return false;
        Pass(ReactionTime);
        for (var steps = 0; steps < 10 && InDanger(); steps++)
            Drive(zone.Way, 0.2f);
        return true;

        bool InDanger() => zone.Touches(tank.BoundsAnimator.Grown(0.3f));
    }
}
