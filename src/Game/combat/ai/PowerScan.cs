namespace Oru.Valdrun;

/// <summary>
/// How an enemy finds its shot: at a fixed elevation it raises the power until the simulated arc meets the player.
/// Of every three shots, one is fired exactly and two with an error.
/// </summary>
public sealed class PowerScan
{
    private const int ShotsInGroup = 3;
    private const float PowerError = 0.15f;
    private const int LeastPercent = 10;

    /// <summary>PERF: a scan is spread over frames, this many arcs to each.</summary>
    private const int ArcsPerFrame = 10;

    /// <summary>Shots fired so far.</summary>
    public int indexFire;

    /// <summary>Which shot of the present three has no error.</summary>
    public int randMatchTarget;

    /// <summary>The last arc tried; it has hit the target if the scan ended with a shot.</summary>
    public WayToFire Way { get; private set; }

    /// <summary>The direction of a gun raised by an angle, which is negative when facing left.</summary>
    public static Vector2 AimAt(KitCharacter shooter, float angle) => new Vector2(shooter.FacingSign, 0).Turned(angle);

    /// <summary>Call before each shot's search.</summary>
    public void BeginShot()
    {
        if (indexFire % ShotsInGroup == 0)
            randMatchTarget = Rng.Rules.Range(0, ShotsInGroup);
    }

    /// <summary>Scans one elevation and fires if an arc reaches the player.</summary>
    /// <param name="obstacles">The layers that end an arc.</param>
    public IEnumerable<Wait> Run(OruCharacterHandleWeapon gunner, int angle, LayerMask obstacles)
    {
        Way = default;
        var aim = AimAt(gunner.Owner, angle);
        for (var percent = LeastPercent; percent <= 100; percent++)
        {
            if (percent % ArcsPerFrame == 0 && percent < 100)
                yield return Wait.Frame;
            if (gunner.CurrentWeapon?.Get<CannonScript>() is not { } cannon || aim.X * gunner.Owner.FacingSign < 0)
                yield break;

            var power = percent / 100f;
            var arc = new BallisticArc(
                EstimateMuzzle(gunner, cannon.Position, angle),
                aim * gunner.PowerShoot.Value * power
            );
            var hit = arc.Cast(obstacles);
            var exact = indexFire % ShotsInGroup == randMatchTarget;
            cannon.PowerFactor = exact ? power : Num.Clamp01(power + Rng.Rules.Range(-PowerError, PowerError));
            Way = new(aim, power, hit.Point, hit && hit.SceneObject.Layer == Layers.Player);
            if (!Way.isHitTarget)
                continue;
            gunner.ShootStart();
            AIController.totalShootEnemy++;
            indexFire++;
            yield break;
        }
    }

    /// <summary>Measures the angle from straight up, so it lies behind the real muzzle and shots carry past the near edge.</summary>
    private static Vector2 EstimateMuzzle(OruCharacterHandleWeapon gunner, Vector2 muzzle, int angle)
    {
        var pivot = gunner.AnchorGun?.Position ?? muzzle;
        return pivot + Vec.Up.Turned(angle) * Vector2.Distance(pivot, muzzle);
    }
}
