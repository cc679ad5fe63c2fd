/*
 * Logs the loss on enabling, then shows the beaten tank, looping poseClip if one is set. Each
 * button goes through Leave, which logs the choice and raises an event; the move itself is up to
 * that event's listeners.
 */
using static Oru.Valdrun.TankConstrant;

/// <summary>The popup after a lost battle.</summary>
public sealed class BoxLose : ResultBox
{
    public required CharacterSavedDataCollection saveCharacterContainer;

    /// <summary>The clip that the beaten tank loops.</summary>
    public string? poseClip;

    public void OnClickHome() => Leave(AnalyticEvent.lose_home_level, showHomeEvent);

    public void OnClickMap() => Leave(AnalyticEvent.lose_map_level, showMapEvent);

    public void OnClickReplayLevel() => Leave(AnalyticEvent.lose_playagain_level, replayLevelEvent);

    protected override void OnEnable()
    {
        LogAtLevel(AnalyticEvent.lose_levelx);
        base.OnEnable();
    }

    protected override void OnStart()
    {
        // The chosen character must have a saved record.
        var tank = ShowTank(saveCharacterContainer.Find(chooseCharacter.Value)!);
        if (poseClip is not null)
            tank.Play(tank.StartClip = poseClip, loop: true);
    }

    private void Leave(string logged, GameEvent request)
    {
        // Logs first, so the entry is made before any listener acts on the request.
        LogAtLevel(logged);
        request.Raise();
    }
}
