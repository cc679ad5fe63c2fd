/*
 * Shows a flying number for each damage event that names a character. OnBusEvent chooses a pool by
 * the sign and size of the damage, then fills, colours and places the pooled text; Throw starts
 * the tweens that fling, spin, grow and fade it, and deactivates it at the end.
 */
namespace Oru.Valdrun;

// The numbers that jump out of whoever is hit or healed.
public sealed partial class GUIManager : EventListener<DamageTakenEvent>
{
    private const int NumberSpreadDegrees = 40;
    private const float NumberTravel = 6;

    // Set just before a hit is reported, these change the next number alone.
    public static bool overrideColorText;
    public static bool overridePosText;
    public static Color colorTextDamage;
    public static Vector2 posText;

    private Tween? cacheTweenMove;
    private Tween? cacheTweenScale;
    private Tween? cacheTweenRot;
    private Tween? cacheFade;
    private Tween? _sequence;

    static GUIManager() => Runtime.OnEachStart(() => overrideColorText = overridePosText = false);

    public void OnBusEvent(DamageTakenEvent hit)
    {
        // The overrides are copied and cleared before any early return, so a hit without a victim
        // or a free number still uses them up and they can't reach a later one.
        var (recoloured, moved) = (overrideColorText, overridePosText);
        overrideColorText = overridePosText = false;
        if (hit.AffectedCharacter is not { } victim)
            return;

        float damage = hit.DamageCaused;
        var shooter = hit.Instigator?.GetInParents<Projectile>()?.GetOwner();
        // Without a shooter or weapon the damage is its own measure and so never critical. With a
        // weapon damage of 10, a hit of 12 is critical, 10 is normal, and -5 is a heal shown as
        // +5.
        var usual = shooter?.Get<OruCharacterHandleWeapon>()?.Damage.Value ?? damage;
        var pool =
            damage < 0 ? textHealPool
            : damage > usual ? textDamageCritPool
            : textDamageNormalPool;
        if (pool.GetPooledSceneObject() is not { } number)
            return;

        var text = number.Require<Text>();
        text.Value = FormattableString.Invariant($"{(damage < 0 ? '+' : '-')}{MathF.Abs(damage)}");
        // A reused text may still have an earlier override colour and a faded alpha, so both are
        // set anew, the colour from the pool's template.
        text.Color = (recoloured ? colorTextDamage : number.Template!.Prototype.Require<Text>().Color).WithAlpha(1);
        number.Position = moved ? posText : victim.Position;
        number.Active = true;
        Throw(text, pool == textDamageCritPool ? 1.5f : 1.2f);
    }

    private void Throw(Text text, float size)
    {
        var number = text.SceneObject;
        var direction = Vec.Up.Turned(Rng.Looks.Range(-NumberSpreadDegrees, NumberSpreadDegrees));
        cacheTweenMove = number.TweenPosition(number.Position + direction * NumberTravel, 1).Eased(Ease.OutExpo);
        cacheTweenRot = number.TweenRotation(360, 0.5f).From(0).Eased(Ease.OutExpo);
        cacheTweenScale = number.TweenScale(size, 0.75f).From(Vector2.Zero).Eased(Ease.OutBack);
        cacheFade = text.TweenAlpha(0, 0.5f);
        // The fade starts after 0.5 s and takes 0.5 s, so the number goes out just as its
        // one-second move ends.
        _sequence = new Sequence(number).ThenWait(0.5f).Then(cacheFade).OnComplete(() => number.Active = false);
    }
}
