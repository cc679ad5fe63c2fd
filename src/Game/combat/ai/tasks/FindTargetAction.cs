namespace Oru.Valdrun;

/// <summary>Picks the first living character of another side; with none, it writes none.</summary>
public sealed class FindTargetAction : ActionTask<Character>
{
    public required CharacterCollection CharacterCollection;
    public required Parameter<SceneObject?> target;

    protected override void OnExecute()
    {
        target.Value = null;
        foreach (var other in CharacterCollection)
        {
            if (!other.IsOnField() || !other.IsFoeOf(Agent))
                continue;
            target.Value = other.SceneObject;
            break;
        }
        EndAction();
    }
}
