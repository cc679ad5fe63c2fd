/*
 * Measures the time between enemy deaths reported on the bus and sets Progress to 1 when two come
 * close enough; the controller then saves it and calls OnDisable, which ends the listening.
 */
namespace Oru.Valdrun;

/// <summary>Destroy two enemies within a second, however the battle ends.</summary>
public sealed class MissionDoubleKill : MissionLevel, EventListener<StateChangeEvent<CharacterConditions>>
{
    private const float WithinSeconds = 1;

    /// <summary>When the last enemy died, in game time.</summary>
    public float time;

    public override float Progress { get; set; }

    public override string DescriptionMission() => "Complete level and get double kill";

    public override void OnEnable()
    {
        base.OnEnable();
        // Infinitely long ago, so the first death cannot complete a pair.
        time = float.NegativeInfinity;
        GlobalEventBus.AddListener<StateChangeEvent<CharacterConditions>>(this);
    }

    public override void OnDisable() => GlobalEventBus.RemoveListener<StateChangeEvent<CharacterConditions>>(this);

    public void OnBusEvent(StateChangeEvent<CharacterConditions> change)
    {
        if (change.Fallen() is not { } fallen || fallen.IsPlayerSide())
            return;
        // Deaths at 10, 11.2 and 12 seconds reach the goal at the third, 0.8 after the second; a
        // gap of exactly 1 does not count.
        if (Time.Elapsed - time < WithinSeconds)
            Progress = 1;
        else
            time = Time.Elapsed;
    }
}
