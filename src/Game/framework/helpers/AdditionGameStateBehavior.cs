namespace Oru.Valdrun;

/// <summary>Marks a home popup as open while it is shown.</summary>
public sealed class AdditionGameStateBehavior : Component
{
    public GameState stateGame;

    protected override void OnEnable() => OruGameManager.Instance.currentStates.Add(stateGame);

    protected override void OnDisable() => OruGameManager.InstanceRaw?.currentStates.Remove(stateGame);
}
