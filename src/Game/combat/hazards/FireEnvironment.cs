namespace Oru.Valdrun;

/// <summary>A strip of fire that burns whoever stands in it, at each interval.</summary>
public sealed class FireEnvironment : EnvironmentMachine
{
    /// <summary>Seconds between burns.</summary>
    public FloatUnitDefineLevel interval = new(1);
    public required CharacterCollection collectionCharacter;

    /// <summary>The layers of the characters that burn.</summary>
    public LayerMask maskFilterDamage;
    public FeedbackPlayer? onActiveFireFeedBacks;

    private float currentDurationPerActiveFire;

    public override void Active()
    {
        base.Active();
        currentDurationPerActiveFire = interval.Value;
        if (cacheTerrain is not null)
            onActiveFireFeedBacks?.Play();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (
            cacheTerrain is null
            || currentDurationPerActiveFire <= 0
            || (currentDurationPerActiveFire -= Time.Delta) > 0
        )
            return;
        currentDurationPerActiveFire = interval.Value;
        // Backwards, since a death may take a character off the list.
        for (var i = collectionCharacter.Count - 1; i >= 0; i--)
        {
            if (i < collectionCharacter.Count && StandsInFire(collectionCharacter[i]))
                Hurt(collectionCharacter[i].Health);
        }
    }

    private bool StandsInFire(Character character) =>
        character.IsAlive()
        && maskFilterDamage.Contains(character.SceneObject.Layer)
        && character.Position.X >= pointsCheck[0].X
        && character.Position.X <= pointsCheck[^1].X
        && character.Controller?.StandingOn == cacheTerrain;
}
