namespace Oru.Valdrun;

/// <summary>A named animator of one part of a large unit.</summary>
public sealed record SubAnimator(string childName, CharacterAnimator? animator, bool enable = true)
{
    public bool IsEnable => enable && animator.IsAlive();
}

/// <summary>The table of a large unit's part animators.</summary>
public sealed class OruAnimator : Component
{
    public SubAnimator[] childs = [];
}
