namespace Valdrun.Kit;

/// <summary>Something a character can do. The character runs its abilities each frame, in the order they were added.</summary>
public abstract class CharacterAbility : Component
{
    public bool AbilityPermitted = true;

    private KitCharacter? owner;

    public KitCharacter Owner => owner ??= SceneObject.Require<KitCharacter>();

    protected bool Initialized { get; private set; }

    /// <summary>Permitted, and on a character that is neither dead nor frozen.</summary>
    protected bool CanAct => AbilityPermitted && Owner.CanAct;

    /// <summary>Runs after the character has turned round, which may be before the ability has started.</summary>
    public virtual void Flip() { }

    public virtual void ProcessAbility() { }

    protected override void OnStart() => EnsureInitialized();

    protected void EnsureInitialized()
    {
        if (Initialized)
            return;
        Initialized = true;
        Initialization();
        InitializeAnimatorParameters();
    }

    protected virtual void Initialization() { }

    protected virtual void InitializeAnimatorParameters() { }

    /// <summary>Runs before <see cref="ProcessAbility"/> on a character that the player controls.</summary>
    protected virtual void HandleInput(InputManager input) { }

    internal void Tick()
    {
        if (!IsRunning || !Initialized)
            return;
        if (Owner.LinkedInput is { } input)
            HandleInput(input);
        ProcessAbility();
    }
}
