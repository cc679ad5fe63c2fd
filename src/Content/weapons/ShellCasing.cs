namespace Valdrun.Content;

/// <summary>Sets a shell's bomb against its shooter's foes, and holds a spent shell still while its trail fades.</summary>
public sealed class ShellCasing : Component, IProjectileAbility
{
    private SceneObject? owner;
    private bool spent;

    /// <summary>Flies through supply planes, crates and dynamite.</summary>
    public bool SparesProps { get; set; }

    /// <summary>Without a shooter, everyone is a foe.</summary>
    public void SetOwner(SceneObject? shooter)
    {
        owner = shooter;
        var friends = shooter?.Get<Character>() is { } own
            ? LayerMask.Of(own.IsPlayerSide() ? Layers.Player : Layers.Enemies)
            : default;
        var bomb = SceneObject.Require<Bomb>();
        bomb.maskDamage = (Layers.Fighters & ~friends) | (SparesProps ? default : LayerMask.Of(Layers.Props));
        bomb.maskExploding = bomb.maskDamage | Layers.Ground;
    }

    public void SetParent(SceneObject parent) { }

    public SceneObject? GetOwner() => owner;

    protected override void OnWake()
    {
        SetOwner(owner);
        SceneObject.Require<Bomb>().onLastExplodingEvent.Add(() => SetSpent(true));
    }

    protected override void OnEnable()
    {
        if (spent)
            SetSpent(false);
    }

    private void SetSpent(bool value)
    {
        spent = value;
        Get<Body>()?.IsKinematic = spent;
        Get<Collider>()?.Enabled = !spent;
        if (!spent)
            return;
        Get<Projectile>()?.Direction = default;
        foreach (var wake in SceneObject.GetAllInChildren<ParticleSystem>())
            wake.Stop();
    }
}
