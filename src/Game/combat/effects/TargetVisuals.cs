namespace Oru.Valdrun;

/// <summary>A visual and the character that it sits on.</summary>
public readonly record struct TargetBindingFX(SceneObject cacheFX, Character target);

/// <summary>The visuals of one effect or bonus. One that is despawned is forgotten, as its pool may hand it out again.</summary>
public sealed class TargetVisuals
{
    private readonly List<TargetBindingFX> bindings = [];

    /// <param name="oneShot">The visual plays by itself, and is neither moved nor removed.</param>
    public void Put(SceneObject? visual, Character target, Vector2 scale, bool oneShot)
    {
        if (visual is null)
            return;
        (visual.LocalScale, visual.Rotation) = (scale, target.SlopeBody.Rotation);
        if (!oneShot)
            bindings.Add(new(visual, target));
    }

    /// <summary>Moves each visual onto its target, and despawns those whose target has fallen or left.</summary>
    public void Follow()
    {
        for (var i = bindings.Count - 1; i >= 0; i--)
        {
            var (visual, target) = bindings[i];
            if (visual.IsAlive() && target.IsOnField())
            {
                visual.Position = target.Animator?.Position ?? target.Position;
                visual.Rotation = target.SlopeBody.Rotation;
                continue;
            }
            bindings.RemoveAt(i);
            TankUltis.Despawn(visual);
        }
    }

    public void DespawnAll()
    {
        foreach (var binding in bindings)
            TankUltis.Despawn(binding.cacheFX);
        bindings.Clear();
    }
}
