namespace Valdrun.Content;

/// <summary>
/// The feel of the player's gun: it holds its aim while the hull rocks and leans, opens the battle with a fair lob,
/// and brings the dotted arc back when the player aims or the next shell is ready.
/// </summary>
public sealed class Gunsight : Component
{
    private const float ReloadingAlpha = 0.45f;
    private static readonly LayerMask Obstacles = Layers.Ground | LayerMask.Of(Layers.Enemies);
    private static readonly Vector2 OpeningAim = Vec.FromHeading(42) * 0.52f;

    private bool opened;
    private bool reloading;

    private Character Tank => field ??= SceneObject.Require<Character>();

    /// <summary>After the dots have been laid.</summary>
    protected override int ExecutionOrder => 15;

    private bool CanAim => Vars.LevelState.Value.TakesInput() && !Tank.IsDead;

    protected override void OnWake() => Vars.Cooldown.Value = 0;

    protected override void OnEnable() => Vars.Aim.AddListener(ShowArc);

    protected override void OnDisable() => Vars.Aim.RemoveListener(ShowArc);

    protected override void OnUpdate()
    {
        if (!CanAim)
        {
            Tank.TrajectorPath?.IsShowTrajector = false;
            return;
        }
        if (Tank.WeaponAim is not { } aim)
            return;
        if (!opened)
            (opened, Vars.Aim.Value) = (true, OpeningAim);
        aim.SetCurrentAim(aim.CurrentAim);

        var wasReloading = reloading;
        reloading = Tank.HandleWeapon!.IsCoolingDown;
        if (!wasReloading || reloading)
            return;
        ShowArc();
        Sounds.Play(Sfx.Reload);
    }

    /// <summary>The dots taper off, and end at the first thing in their way.</summary>
    protected override void OnLateUpdate()
    {
        if (Tank.TrajectorPath is not { Dots: var dots } cannon)
            return;
        var (from, blocked) = (cannon.Position, false);
        for (var i = 0; i < dots.Count; i++)
        {
            var along = i / (float)dots.Count;
            blocked = blocked || Physics.Linecast(from, dots[i].Position, Obstacles);
            from = dots[i].Position;
            dots[i].LocalScale = new(float.Lerp(1.05f, 0.7f, along));
            dots[i].Require<Renderer>().Alpha = blocked
                ? 0
                : Num.Clamp01((1 - along) * 6) * (reloading ? ReloadingAlpha : 1);
        }
    }

    private void ShowArc() => Tank.TrajectorPath?.IsShowTrajector = CanAim;
}
