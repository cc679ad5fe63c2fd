/*
 * Locks the movement of the owner's foes. GetAffectedTargets lists them for the controller, which
 * sends each a parcel and then activates or restarts the machine on every landing. Each of those
 * calls holds the targets not yet held, and Deactivate releases them all.
 */
using System.Runtime.InteropServices;

namespace Oru.Valdrun;

/// <summary>Pins every foe of the picker, each as its delivery arrives.</summary>
public sealed class LockMove : BaseMachine<LockMove>
{
    public CharacterCollection? collectionCharacter;

    /// <summary>
    /// Everyone this machine has locked, each once, so that every Hold is matched by one Release.
    /// </summary>
    private readonly List<Character> held = [];
    private readonly List<Character> foes = [];
    /// <summary>
    /// The last answer given out. It is replaced, not edited, when the foes change, so a caller may
    /// go on looping over an older one.
    /// </summary>
    private Character[] lastFoes = [];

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
        // PERF: the countdown asks in every frame, and the answer seldom changes.
        return CollectionsMarshal.AsSpan(foes).SequenceEqual(lastFoes) ? lastFoes : lastFoes = [.. foes];
    }

    public override void Activate()
    {
        base.Activate();
        HoldNewTargets();
    }

    public override void Restart()
    {
        base.Restart();
        // Only a restart that caught somebody new needs the visuals shown again.
        if (HoldNewTargets() && !oneShot)
            ShowVisuals();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Fallen targets are let go here and not at the end.
        held.DropFallen(MovementLock.Release);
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
        // Without the collection a clone would find no foes, and no parcel would fly.
        clone.collectionCharacter = collectionCharacter;
        return clone;
    }

    private bool HoldNewTargets()
    {
        var before = held.Count;
        foreach (var target in GetExecuteTarget())
        {
            // Activate can run once per landing, so targets held earlier come round again and must
            // be skipped.
            if (!target.IsAlive() || held.Contains(target))
                continue;
            held.Add(target);
            MovementLock.Hold(target);
        }
        return held.Count > before;
    }
}
