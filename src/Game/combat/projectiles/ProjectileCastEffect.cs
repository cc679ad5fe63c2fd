namespace Oru.Valdrun;

/// <summary>The status effects that a shot puts on the characters it catches.</summary>
public sealed class ProjectileCastEffect : Component
{
    public List<IEffect> effects = [];

    public void CastEffect(IReadOnlyList<Character> targets)
    {
        foreach (var effect in effects)
        {
            Character[] accepting =
            [
                .. targets.Where(target => target.EffectController?.ValidateEffect(effect) ?? true),
            ];
            if (accepting.Length > 0)
                GlobalEventBus.TriggerEvent(new ExecuteEffectEvent(effect, SceneObject, accepting));
        }
    }
}
