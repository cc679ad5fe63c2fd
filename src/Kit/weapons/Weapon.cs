namespace Valdrun.Kit;

/// <summary>
/// A trigger, its delays and a magazine. It points along its x axis, or against it when <see cref="Flipped"/>,
/// so that facing left its angle is minus its elevation.
/// </summary>
public class Weapon : Component
{
    public TriggerModes TriggerMode = TriggerModes.SemiAuto;
    public float DelayBeforeUse;
    public float TimeBetweenUses = 0.1f;
    public bool MagazineBased;
    public int MagazineSize = 1;

    /// <summary>Reloads as soon as the magazine is empty; otherwise the next press does.</summary>
    public bool AutoReload;
    public float ReloadTime = 1;
    public Vector2 WeaponAttachmentOffset;

    /// <summary>Played at the press, so a wind-up can fill <see cref="DelayBeforeUse"/>.</summary>
    public FeedbackPlayer? WeaponStartFeedback;
    public FeedbackPlayer? WeaponUsedFeedback;
    public FeedbackPlayer? WeaponStopFeedback;

    private float wait;
    private bool triggerHeld;

    public Weapon() => WeaponState = new(this, WeaponStates.WeaponIdle);

    public virtual string WeaponID { get; set; } = "";
    public StateMachine<WeaponStates> WeaponState { get; }
    public KitCharacter? Owner { get; private set; }
    public CharacterHandleWeapon? HandleWeapon { get; private set; }
    public bool Flipped { get; private set; }
    public int CurrentAmmoLoaded { get; set; }
    public bool IsIdle => WeaponState.CurrentState == WeaponStates.WeaponIdle;

    /// <summary>The unit vector along which the weapon points.</summary>
    public Vector2 Forward => Flipped ? -SceneObject.Right : SceneObject.Right;

    /// <summary>After the aim, so that a shot leaves along this frame's aim.</summary>
    protected override int ExecutionOrder => 20;

    private bool OwnerIsDead => Owner is { IsDead: true };
    private bool OutOfAmmo => MagazineBased && CurrentAmmoLoaded <= 0;

    public void SetOwner(KitCharacter? owner, CharacterHandleWeapon? handleWeapon) =>
        (Owner, HandleWeapon) = (owner, handleWeapon);

    public virtual void Initialization() => CurrentAmmoLoaded = MagazineSize;

    /// <summary>Presses the trigger. The shot comes late in this frame, or after the delay.</summary>
    public void WeaponInputStart()
    {
        if (!IsIdle || OwnerIsDead || !IsRunning)
            return;
        if (OutOfAmmo)
        {
            Enter(WeaponStates.WeaponReload, ReloadTime);
            return;
        }
        triggerHeld = true;
        Enter(WeaponStates.WeaponDelayBeforeUse, DelayBeforeUse);
        WeaponStartFeedback?.Play(Position);
    }

    /// <summary>Releases the trigger; a shot that has begun still comes.</summary>
    public void WeaponInputStop() => triggerHeld = false;

    /// <summary>Points the weapon to one side, whether or not what it hangs on is mirrored too.</summary>
    public void SetFlipped(bool flipped)
    {
        Flipped = flipped;
        if (SceneObject.Scale.X < 0 == flipped)
            return;
        SceneObject.LocalScale *= new Vector2(-1, 1);
        SceneObject.LocalRotation *= -1;
    }

    protected override void OnDisable()
    {
        if (!IsIdle)
            Rest();
    }

    protected override void OnLateUpdate()
    {
        if (IsIdle || Time.Delta <= 0)
            return;
        if (OwnerIsDead)
        {
            Rest();
            return;
        }
        if ((wait -= Time.Delta) > 0)
            return;

        switch (WeaponState.CurrentState)
        {
            case WeaponStates.WeaponDelayBeforeUse:
                Use();
                break;
            case WeaponStates.WeaponDelayBetweenUses when OutOfAmmo && AutoReload:
                Enter(WeaponStates.WeaponReload, ReloadTime);
                break;
            case WeaponStates.WeaponDelayBetweenUses when TriggerMode == TriggerModes.Auto && triggerHeld && !OutOfAmmo:
                Use();
                break;
            case WeaponStates.WeaponReload:
                CurrentAmmoLoaded = MagazineSize;
                Rest();
                break;
            default:
                Rest();
                break;
        }
    }

    protected virtual void WeaponUse() => WeaponUsedFeedback?.Play(Position);

    /// <summary>Runs once each time the weapon comes to rest.</summary>
    protected virtual void CaseWeaponIdle() => WeaponStopFeedback?.Play(Position);

    private void Use()
    {
        if (MagazineBased)
            CurrentAmmoLoaded--;
        WeaponState.ChangeState(WeaponStates.WeaponUse);
        WeaponUse();
        // Using it may have put it away.
        if (!IsIdle)
            Enter(WeaponStates.WeaponDelayBetweenUses, TimeBetweenUses);
    }

    private void Rest()
    {
        triggerHeld = false;
        WeaponState.ChangeState(WeaponStates.WeaponIdle);
        CaseWeaponIdle();
    }

    private void Enter(WeaponStates state, float seconds)
    {
        wait = seconds;
        WeaponState.ChangeState(state);
    }
}
