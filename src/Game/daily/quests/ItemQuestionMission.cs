/// <summary>A daily mission or an achievement. It runs on a saved record that a controller links it to.</summary>
public abstract class ItemQuestionMission : Asset
{
    public string id = "";
    public string tittle = "";

    /// <summary>A picture of the task.</summary>
    public Sprite? picture;
    public List<ItemEared> itemEared = [];
    public MainMissionSaved? saveData;

    /// <summary>The count that the saved fraction stands for. Rounded, because 53/100 times 100 is just under 53.</summary>
    public int SavedCount => (int)MathF.Round((saveData?.progress ?? 0) * TagetMission());

    public bool IsClaimable => isComplete() && !saveData!.isRecived;

    public virtual void InitWithData(MainMissionSaved saveData) => this.saveData = saveData;

    public virtual void OnEnableMission() { }

    public virtual void OnDisableMission() { }

    public virtual void OnUpdateMission() { }

    public virtual string Desc() => "";

    public virtual int TagetMission() => 0;

    public virtual bool isComplete() => saveData is { progress: >= 1 };
}
