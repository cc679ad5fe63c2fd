namespace Valdrun.Engine;

/// <summary>The callbacks of a component's life.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Wake = 1,
    Enable = 2,
    Start = 4,
    FixedUpdate = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
}
