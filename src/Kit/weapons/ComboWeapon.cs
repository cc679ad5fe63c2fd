namespace Valdrun.Kit;

/// <summary>Passes the character's hand from one weapon to the next each time the current one has been used.</summary>
public class ComboWeapon : Component
{
    private bool used;

    /// <summary>The sequence: at first, the weapons on this object.</summary>
    public Weapon[] Weapons { get; protected set; } = [];

    /// <summary>After the weapons, to see the one in hand come to rest.</summary>
    protected override int ExecutionOrder => 21;

    public virtual void Initialization() => Weapons = [.. SceneObject.GetAll<Weapon>()];

    protected override void OnLateUpdate()
    {
        if (Weapons is not [{ HandleWeapon: { CurrentWeapon: { } current } hand }, ..])
            return;
        var index = Array.IndexOf(Weapons, current);
        var finished = used && current.IsIdle;
        used = !current.IsIdle;
        if (finished && index >= 0)
            hand.ContinueCombo(Weapons[(index + 1) % Weapons.Length]);
    }
}
