/*
 * Listens to stateGame only while enabled; disabling leaves bt paused or running, as it was.
 */
namespace Oru.Valdrun;

/// <summary>Holds a behaviour tree whenever the battle is not being played.</summary>
public sealed class BTCheckStateGame : Component
{
    public required BehaviourTree bt;
    public required StateLevelGameVariable stateGame;

    public void CheckState()
    {
        if (stateGame.Value != StateLevelGame.PLAY)
            bt.Pause();
        else if (bt.IsPaused)
            bt.Resume();
    }

    protected override void OnEnable()
    {
        // Applies the current state by hand, since it may have changed while no listener was
        // attached.
        CheckState();
        stateGame.AddListener(CheckState);
    }

    protected override void OnDisable() => stateGame.RemoveListener(CheckState);
}
