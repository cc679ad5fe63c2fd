namespace Oru.Valdrun;

/// <summary>Pins every foe of the picker, each as its delivery arrives.</summary>
public sealed class LockMove : BaseMachine<LockMove>
{
    public CharacterCollection? collectionCharacter;

    private readonly List<Character> held = [];
    private readonly List<Character> foes = [];

    public override Character[] GetAffectedTargets()
    {
        foes.Clear();
        if (collectionCharacter is null || GetOwner() is not { } owner)
            return [];
        foreach (var character in collectionCharacter)
        {
            if (character.IsOnField() && character.IsFoeOf(owner))
                foes.Add(character);
        }
        return [.. foes];
    }

    public override void Activate()
    {
        base.Activate();
        HoldNewTargets();
    }

    public override void Restart()
    {
        base.Restart();
        if (HoldNewTargets() && !oneShot)
            ShowVisuals();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        held.ForEach(MovementLock.Release);
        held.Clear();
    }

    protected override LockMove CloneSelf()
    {
        var clone = base.CloneSelf();
        clone.collectionCharacter = collectionCharacter;
        return clone;
    }

    private bool HoldNewTargets()
    {
        var before = held.Count;
        foreach (var target in GetExecuteTarget())
        {
            if (!target.IsAlive() || held.Contains(target))
                continue;
            held.Add(target);
            MovementLock.Hold(target);
        }
        return held.Count > before;
    }
}
