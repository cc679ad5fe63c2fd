namespace Oru.Valdrun;

/// <summary>A breakable part of a large unit, which passes a share of each hit on for as long as it lasts.</summary>
public sealed class SubHealth : Component, ITakenDamageAble
{
    /// <summary>Hits reach the main health even while that is invulnerable.</summary>
    public bool ignoreInvurable = true;
    public float factorTakenDamage = 1;
    public required Health mainHealth;
    public bool overrideColorDamage;
    public Color overrideColor = Color.White;

    /// <summary>Shows the damage number at this part.</summary>
    public bool overridePosText;

    /// <summary>This part's health as a share of the main maximum.</summary>
    public float factorHealth = 0.2f;
    public FeedbackPlayer? onDamageFeedBack;
    public FeedbackPlayer? onDeathFeedBack;
    public int currentHealth;

    public void Damage(int damage, SceneObject? instigator)
    {
        if (!Enabled)
            return;
        var wasInvulnerable = mainHealth.Invulnerable;
        mainHealth.Invulnerable &= !ignoreInvurable;
        (GUIManager.overrideColorText, GUIManager.colorTextDamage) = (overrideColorDamage, overrideColor);
        (GUIManager.overridePosText, GUIManager.posText) = (overridePosText, Position);
        mainHealth.Damage(Math.Min(currentHealth, (int)(factorTakenDamage * damage)), instigator, 0, 0);
        // A hit that cost nothing showed no number, and must not style the next one.
        GUIManager.overrideColorText = GUIManager.overridePosText = false;
        mainHealth.Invulnerable |= wasInvulnerable;

        currentHealth = Math.Max(0, currentHealth - damage);
        if (currentHealth == 0)
            onDeathFeedBack?.Play(Position);
        onDamageFeedBack?.Play(Position);
    }

    protected override void OnStart()
    {
        Refill();
        mainHealth.OnRevive.Add(Refill);
    }

    protected override void OnDestroy() => mainHealth.OnRevive.Remove(Refill);

    private void Refill() => currentHealth = (int)(factorHealth * mainHealth.MaximumHealth);
}
