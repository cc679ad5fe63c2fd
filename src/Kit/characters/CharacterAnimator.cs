namespace Valdrun.Kit;

/// <summary>
/// Plays the skeleton on its object by what the character above it does, and holds the named values through which
/// rules steer it. A clip that the rig lacks is skipped.
/// </summary>
public class CharacterAnimator : Component
{
    /// <summary>1 while the unit drives the way it faces, -1 while it backs up.</summary>
    public const string Side = "Side";

    /// <summary>The playing speed of the clips.</summary>
    public const string SpeedAnimation = "SpeedAnimation";

    /// <summary>The track of short gestures, which add to the standing or moving pose.</summary>
    private const int GestureTrack = 1;

    public string IdleClip = "idle";
    public string MoveClip = "move";
    public string DeathClip = "die";

    private string? chosen;

    public Dictionary<string, float> Parameters { get; } = new() { [SpeedAnimation] = 1, [Side] = 1 };
    public Skeleton Skeleton => field ??= SceneObject.Require<Skeleton>();

    private KitCharacter? Character => field ??= GetInParents<KitCharacter>();

    public bool HasParameter(string name) => Parameters.ContainsKey(name);

    public float GetFloat(string name) => Parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Parameters[name] = value;

    /// <summary>Plays a clip once, on top of the present pose.</summary>
    public void Gesture(string clip)
    {
        if (Skeleton.Rig.HasClip(clip))
            Skeleton.Play(clip, track: GestureTrack);
    }

    protected override void OnDisable() => chosen = null;

    protected override void OnUpdate()
    {
        var dead = Character is { IsDead: true };
        // Even the frozen fall apart.
        Skeleton.Speed = dead ? 1 : GetFloat(SpeedAnimation);
        var clip =
            dead ? DeathClip
            : Character?.MovementState.CurrentState == MovementStates.Walking ? MoveClip
            : IdleClip;
        // Only a change is played, so that a clip which something else has started is left alone.
        if (clip != chosen && Skeleton.Rig.HasClip(clip))
            Skeleton.Play(clip, loop: !dead);
        chosen = clip;
    }
}
