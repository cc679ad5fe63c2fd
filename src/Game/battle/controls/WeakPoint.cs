/*
 * Shows a marker on the main character's weak point and decides when it goes away. CheckState
 * opens it when play starts and closes it in other states, and the weapon event opens it again
 * once enough shots have gone by without damage. Both hand over to CloseLater, which sets the
 * timer unless the tutorial is on. Damage to the character restarts the count.
 */
namespace Oru.Valdrun;

/// <summary>Marks a unit's weak point when the fight starts and after every third shot that has not hurt it.</summary>
public sealed class WeakPoint
    : Component,
        EventListener<DamageTakenEvent>,
        EventListener<StateChangeEvent<WeaponStates>>
{
    private const string GuideKey = TankConstrant.SaveTag.FIRST_WEAK_POINT;
    private const int ShotsBetweenHints = 3;

    /// <summary>The marker.</summary>
    public required UIElement fx;
    public UIElement? tutorialLayer;
    public required StateLevelGameVariable stateGame;
    public required Character mainCharacter;

    /// <summary>Seconds that the marker stays.</summary>
    public float lifeTime = 3;

    private CharacterHandleWeapon? weapons;
    private int cacheUse;
    private bool isTutorial;

    public void BreakWeakPoint() => fx.close();

    /// <summary>
    /// Closes the marker only; the unit and this component stay.
    /// </summary>
    public void Destroy() => fx.close();

    public void OnBusEvent(DamageTakenEvent hit)
    {
        if (hit.AffectedCharacter != mainCharacter)
            return;
        cacheUse = 0;
        if (isTutorial)
            tutorialLayer?.close();
    }

    public void OnBusEvent(StateChangeEvent<WeaponStates> change)
    {
        // The unit's own shots do not count, only those of other weapons.
        if (change.NewState != WeaponStates.WeaponUse || change.Target == weapons?.CurrentWeapon?.SceneObject)
            return;
        // The first two shots return here and the third shows the marker; a hit after the second
        // would start the count again from 0.
        if (++cacheUse < ShotsBetweenHints)
            return;
        cacheUse = 0;
        fx.show();
        CloseLater();
    }

    protected override void OnWake() => weapons = mainCharacter.Get<CharacterHandleWeapon>();

    protected override void OnEnable()
    {
        fx.onShowEvent += PlayShowSound;
        fx.onHideEvent += PlayHideSound;
        // The listener hears later changes only, so the present state is applied by hand, after
        // the sounds are attached.
        CheckState();
        stateGame.AddListener(CheckState);
        GlobalEventBus.AddListener<DamageTakenEvent>(this);
        GlobalEventBus.AddListener<StateChangeEvent<WeaponStates>>(this);
    }

    protected override void OnDisable()
    {
        fx.onShowEvent -= PlayShowSound;
        fx.onHideEvent -= PlayHideSound;
        stateGame.RemoveListener(CheckState);
        GlobalEventBus.RemoveListener<DamageTakenEvent>(this);
        GlobalEventBus.RemoveListener<StateChangeEvent<WeaponStates>>(this);
    }

    private static void PlayShowSound() => OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.weak_point_show);

    private static void PlayHideSound() => OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.weak_point_hide);

    private void CheckState()
    {
        // Must be read before ShowBool changes it; a marker that was already open gets no new
        // timer from here.
        var wasShown = fx.SceneObject.Active;
        var playing = stateGame.Value == StateLevelGame.PLAY;
        fx.ShowBool(playing);
        if (!playing)
            return;
        isTutorial = FirstTime.ClaimFlag(GuideKey);
        if (isTutorial)
            tutorialLayer?.show();
        if (!wasShown)
            CloseLater();
    }

    private void CloseLater()
    {
        // In the tutorial no timer is set, so the marker stays until something else closes it.
        if (!isTutorial)
            CallAfter(lifeTime, Destroy);
    }
}
