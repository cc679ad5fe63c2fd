namespace Oru.Valdrun;

/// <summary>A route and how often it is taken.</summary>
public sealed record SplineElement(Spline spline, int weight = 1);

/// <summary>Chooses, on request, the route of the character spawner beside it.</summary>
public sealed class SpawnCharacterSplinePicker : Component
{
    public SplineElement[] splines = [];

    public void PickSpline()
    {
        if (Rng.Rules.Weighted(splines, static route => route.weight) is { } picked)
            SceneObject.Require<SpawnCharacter>().pathMovement = picked.spline;
    }
}
