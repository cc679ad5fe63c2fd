namespace Oru.Valdrun;

/// <summary>A character's health: it can be hurt only while the battle is on, and comes out of a pool revived.</summary>
public class OruHealth : Health, ITakenDamageAble, IPoolListener
{
    private const int BossLevelEvery = 10;

    /// <summary>The width of the bars at full health, in world units.</summary>
    public float mainWidth = 1.4f;
    public IntVariable? currentLevel;
    public SpriteRenderer? fillHpBar;

    /// <summary>Follows the front bar half a second later, and so shows what a hit has cost.</summary>
    public SpriteRenderer? fillHpBarBG;
    public FeedbackPlayer? reviveFeedBack;
    public required StateLevelGameVariable currentStateGame;
    public CharacterCollection? characterCollection;
    public IntVariable? waveLeft;

    private readonly BarTween cacheTweenFill = new(delay: 0);
    private readonly BarTween cacheTweenFillBG = new(delay: 0.5f);
    private SceneObject? cacheInstigator;
    private List<ITakenDamageAble>? _takenDamages;

    /// <summary>What dealt the last damage that got through while the battle was on.</summary>
    public SceneObject? CacheInstigator => cacheInstigator;

    /// <summary>On every tenth level, whoever outlives the other side's last wave can no longer be hurt.</summary>
    private bool HasOutlivedItsFoes =>
        characterCollection is not null
        && Owner is Character character
        && currentLevel?.Value % BossLevelEvery == 0
        && waveLeft?.Value <= 0
        && TeamHealth.Against(characterCollection, character.TeamID).Current < 1;

    public void Damage(int damage, SceneObject? instigator) => Damage(damage, instigator, 0, 0);

    public override void Damage(
        int damage,
        SceneObject? instigator,
        float flickerDuration,
        float invincibilityDuration,
        bool ignoreInvurable = false
    )
    {
        foreach (var other in _takenDamages ??= SceneObject.GetAll<ITakenDamageAble>())
        {
            if (other != this)
                other.Damage(damage, instigator);
        }
        if (HasOutlivedItsFoes || !currentStateGame.Value.TakesInput())
            return;
        cacheInstigator = instigator;
        base.Damage(damage, instigator, flickerDuration, invincibilityDuration, ignoreInvurable);
    }

    public override void Kill()
    {
        base.Kill();
        RespawnPosition = Position + Vec.Up;
    }

    public override void Revive()
    {
        cacheInstigator = null;
        base.Revive();
        reviveFeedBack?.Play(Position);
    }

    public void OnSpawned(ObjectPool pool) => Revive();

    protected override void OnUpdate()
    {
        cacheTweenFill.Advance(fillHpBar);
        cacheTweenFillBG.Advance(fillHpBarBG);
    }

    protected override void OnDestroy()
    {
        if (Owner is Character character)
            characterCollection?.Value.Remove(character);
    }

    protected override void DestroyObject()
    {
        if (!DestroyOnDeath)
            return;
        if (Get<AutoRespawn>() is { } respawn)
            respawn.Kill();
        else
            TankUltis.Despawn(SceneObject);
    }

    protected override void UpdateHealthBar(bool show)
    {
        var width = MaximumHealth > 0 ? mainWidth * CurrentHealth / MaximumHealth : 0;
        cacheTweenFill.Restart(fillHpBar, width);
        cacheTweenFillBG.Restart(fillHpBarBG, width);
    }
}
