/// <summary>Reads its progress off the player's records, when it is linked and whenever they may have changed.</summary>
public abstract class StateQuest : ListeningQuest
{
    public override void InitWithData(MainMissionSaved saveData)
    {
        base.InitWithData(saveData);
        Evaluate();
    }

    protected abstract void Evaluate();

    protected sealed override void Hear(int value) => Evaluate();
}
