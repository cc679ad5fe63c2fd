using Oru.Audio;

/// <summary>A behaviour-tree task that runs an audio action and succeeds at once.</summary>
public class QUAudioAction : ActionTask
{
    public required AudioAction audioAction;

    protected override void OnExecute()
    {
        base.OnExecute();
        audioAction.Run(Agent);
        EndAction();
    }
}
