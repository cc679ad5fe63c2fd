/*
 * Reacts to three bus events, for which OnEnable subscribes the manager. Damage feeds the hit
 * totals, the enemy-hit game events and the low-health warnings; a death feeds the kill count and,
 * during PLAY, the rules of the mode; the end of the zombies only sets a flag that later deaths
 * read. A mode's result is raised through manualStateGame and not written to currentState here.
 */
namespace Oru.Valdrun;

// Hits and deaths: the counters, the announcer, and the ends of the zombie and aircraft modes.
public sealed partial class LevelManager
    : EventListener<DamageTakenEvent>,
        EventListener<StateChangeEvent<CharacterConditions>>,
        EventListener<EndZombieEvent>
{
    private const float EnemyLowHealth = 0.2f;
    private const float PlayerLowHealth = 0.33f;

    /// <summary>Damage events on the usual enemy team in this battle.</summary>
    public static int totalHitted;

    /// <summary>Damage events on the player's team in this battle.</summary>
    public static int totalHittedPlayer;

    /// <summary>Seconds left in which the first hit ever counts as a quick one.</summary>
    private float countEventHit = 20;
    private bool endZombie;
    /// <summary>
    /// Set at the first warning and not cleared, so each side's warning sounds at most once in a
    /// battle, even if health recovers.
    /// </summary>
    private bool annouceLowHP;
    private bool annouceLowHPEnemy;

    public int CountKill { get; private set; }

    public void OnBusEvent(EndZombieEvent end) => endZombie = true;

    public void OnBusEvent(DamageTakenEvent hit)
    {
        if (hit.AffectedCharacter is not Character victim)
            return;
        if (victim.IsGrounded)
        {
            if (!victim.IsPlayerSide() && hit.DamageCaused > 0)
                killEnemyGround.Raise();
            AnnounceLowHealth(victim);
        }
        else if (!victim.IsPlayerSide() && hit.DamageCaused > 0)
            shootEnemyFlying?.Raise();

        // A victim of a third team counts in neither total, while a hit that caused no damage
        // still counts.
        if (victim.TeamID == TankConstrant.EnemyTeam)
        {
            // The window is tested first, so that a late hit does not use up the saved key.
            if (countEventHit > 0 && FirstTime.Claim(TankConstrant.SaveTag.FIRST_HIT))
                OruManager.Instance?.LogEvent("behavior_1st_hit_10s");
            totalHitted++;
        }
        else if (victim.IsPlayerSide())
            totalHittedPlayer++;
    }

    public void OnBusEvent(StateChangeEvent<CharacterConditions> change)
    {
        if (change.Fallen() is not { } fallen)
            return;
        // The name test is case-sensitive; a unit that it excludes adds no kill but still reaches
        // the mode rules below.
        if (!fallen.IsPlayerSide() && !fallen.Name.Contains("fly"))
            AnnounceKill();
        if (currentState.Value == StateLevelGame.PLAY && Level is { } level)
            ApplyModeRules(level, fallen);
    }

    private void AnnounceLowHealth(Character victim)
    {
        if (victim.IsPlayerSide())
        {
            // A side with no maximum has a Fraction of 0, and the test of Maximum keeps it from
            // passing as low health.
            if (
                annouceLowHP
                || TeamHealth.Of(collectionCharacter, TankConstrant.PlayerTeam)
                    is not { Maximum: > 0, Fraction: < PlayerLowHealth }
            )
                return;
            annouceLowHP = true;
            OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.announcer_low_health);
        }
        else if (
            !annouceLowHPEnemy
            && TeamHealth.Against(collectionCharacter, TankConstrant.PlayerTeam)
                is { Current: > 0, Fraction: < EnemyLowHealth }
        )
        {
            // Fallen units in the collection keep their maximum in the sum: with five enemies of
            // 100 each, the warning waits until fewer than 100 of 500 are left. A side at 0 stays
            // silent.
            annouceLowHPEnemy = true;
            OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.announcer_enemy_low_health);
        }
    }

    private void AnnounceKill()
    {
        // The cue needs someone, of whichever team, still standing; the count goes up regardless.
        if (collectionCharacter.Value.Exists(BattleQueries.IsStanding) && OruSoundManager.Instance is { } sound)
        {
            var cue =
                CountKill == 0 ? AudioGroupConstrant.annoucer_enemy_die_1 : AudioGroupConstrant.annoucer_enemy_die_2;
            sound.PlaySound(cue, true, sound.SceneObject, "");
        }
        CountKill++;
    }

    private void ApplyModeRules(LevelData level, Character fallen)
    {
        switch (level.mode)
        {
            // This case must stay first, or the death of an ally would count as an aircraft shot
            // down.
            case ModeLevelGame.AIR_PLANE_SHOOT or ModeLevelGame.ZOMBIE when fallen.IsPlayerSide():
                manualStateGame.Raise(StateLevelGame.LOSE_GAME);
                break;
            case ModeLevelGame.AIR_PLANE_SHOOT:
                if (++currentKillAirplane.Value >= level.requireKillAirPlane)
                    manualStateGame.Raise(StateLevelGame.WIN_GAME);
                break;
            case ModeLevelGame.ZOMBIE:
                if (endZombie && TeamHealth.Against(collectionCharacter, TankConstrant.PlayerTeam).Current <= 0)
                    manualStateGame.Raise(StateLevelGame.WIN_GAME);
                break;
        }
    }
}
