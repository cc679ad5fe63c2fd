/*
 * Counts holds per character in a table that all lock effects share, so overlapping locks free a
 * target only when the last one ends. Enabling takes a hold on each target; a target leaves
 * through the release callback when it falls, or when the effect is disabled.
 */
namespace Oru.Valdrun;

/// <summary>Stops its targets' movement, weapon and animation.</summary>
public sealed class EffectLock : BaseEffect<EffectLock>
{
    private static readonly PerRun<Dictionary<Character, int>> dirty = new(() => []);

    private List<Character> held = [];

    /// <summary>How many lock effects hold each character; one that is free has no entry.</summary>
    public static IReadOnlyDictionary<Character, int> Holds => dirty.Value;

    public override void OnEnableEffect()
    {
        base.OnEnableEffect();
        held = [.. GetAffectedTargets()];
        foreach (var target in held)
        {
            dirty.Value[target] = dirty.Value.GetValueOrDefault(target) + 1;
            MovementLock.Hold(target);
            SetFree(target, false);
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        held.DropFallen(Release);
    }

    public override void OnDisableEffect()
    {
        held.ForEach(Release);
        // Emptied so that a second call cannot give back the same holds again.
        held.Clear();
    }

    private static void Release(Character target)
    {
        MovementLock.Release(target);
        // With two locks on one target the count goes 2, 1, and only the next release reaches 0
        // and frees it.
        if (--dirty.Value[target] > 0)
            return;
        dirty.Value.Remove(target);
        SetFree(target, true);
    }

    private static void SetFree(Character target, bool free)
    {
        if (!target.IsAlive())
            return;
        target.HandleWeapon?.AbilityPermitted = free;
        target.Animator?.SetFloat(CharacterAnimator.SpeedAnimation, free ? 1 : 0);
    }
}
