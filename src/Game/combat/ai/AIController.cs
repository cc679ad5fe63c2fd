namespace Oru.Valdrun;

/// <summary>The brain of a plain enemy tank: while the battle is on it patrols, faces its opponent and shoots.</summary>
public partial class AIController : Component
{
    private const int LowestElevation = 30;
    private const int HighestElevation = 60;

    /// <summary>The shots of all enemies in this battle.</summary>
    public static int totalShootEnemy;

    public bool disableMove;
    public bool disableShoot;

    /// <summary>Aims straight at the opponent instead of searching for an arc.</summary>
    public bool targetPlayer;

    /// <summary>The least and the most seconds of rest after a shot.</summary>
    public Vector2Reference timeDelayShoot = new(new Vector2(3, 5));
    public required BoundsVariable boundLevel;
    public required CharacterCollection collectionChar;

    /// <summary>The layers that end a simulated arc; the player's must be among them.</summary>
    public LayerMask target;
    public required StateLevelGameVariable stateGame;
    public GameEvent? startRevive;
    public GameEvent? endRevive;

    /// <summary>Authored only: the brain is the same on every level.</summary>
    public IntVariable? currentLevel;

    private Routine? rotateCorountine;

    static AIController() => Runtime.OnEachStart(() => totalShootEnemy = 0);

    public PowerScan Scan { get; } = new();

    private Character Character => field ??= SceneObject.Require<Character>();
    private OruCharacterMovement? Movement => field ??= Get<OruCharacterMovement>();

    private Character? Opponent
    {
        get
        {
            foreach (var other in collectionChar)
            {
                if (other.IsAlive() && other.IsFoeOf(Character))
                    return other;
            }
            return null;
        }
    }

    /// <summary>Starts afresh if the battle is on, and rests otherwise.</summary>
    public void CheckStateGame()
    {
        if (!Enabled)
            return;
        StopAllRoutines();
        if (stateGame.Value != StateLevelGame.PLAY || Character.IsDead)
            return;
        if (!disableMove)
            StartRoutine(AIMove());
        if (!disableShoot)
            StartRoutine(Thinking());
    }

    protected override void OnWake()
    {
        Character.Health?.OnDeath.Add(StopAllRoutines);
        Character.Health?.OnRevive.Add(() => CallAfter(0, CheckStateGame));
    }

    protected override void OnEnable()
    {
        CheckStateGame();
        stateGame.AddListener(CheckStateGame);
        startRevive?.AddListener(OnStartRevive);
        endRevive?.AddListener(OnEndRevive);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        stateGame.RemoveListener(CheckStateGame);
        startRevive?.RemoveListener(OnStartRevive);
        endRevive?.RemoveListener(OnEndRevive);
    }

    private IEnumerable<Wait> Thinking()
    {
        if (targetPlayer)
            StartRoutine(faceUpdate());
        while (true)
        {
            Scan.BeginShot();
            do yield return Wait.Frame;
            while (Opponent is null);

            if (targetPlayer)
                ShootStraight(Opponent);
            else
                yield return Wait.For(SearchAndShoot());
            yield return Wait.Seconds(Rng.Rules.Range(timeDelayShoot.Value.X, timeDelayShoot.Value.Y));
        }
    }

    private void ShootStraight(Character opponent)
    {
        if (Character.WeaponAim is not OruWeaponAim aim)
            return;
        aim.SetAimTarget(opponent.SceneObject);
        aim.QuickUpdate();
        Character.HandleWeapon!.ShootStart();
        totalShootEnemy++;
    }

    private IEnumerable<Wait> SearchAndShoot()
    {
        while (Character.HandleWeapon is { } gunner)
        {
            if (Opponent is { } opponent)
            {
                // A tank that does not patrol has nothing else to turn it round.
                Character.FaceTowards(opponent.Position.X);
                var side = Character.FacingSign;
                var angle = Rng.Rules.Range(HighestElevation * side, LowestElevation * side);
                rotateCorountine?.Stop();
                rotateCorountine = StartRoutine(RotateGun(PowerScan.AimAt(Character, angle)));
                yield return Wait.For(Scan.Run(gunner, angle, target));
                if (Scan.Way.isHitTarget)
                    yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Holds the elevation over bumpy ground, and to whichever side the tank turns.</summary>
    private IEnumerable<Wait> RotateGun(Vector2 aim)
    {
        while (true)
        {
            Character.HandleWeapon?.AimDirection(Vector2.Abs(aim));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> faceUpdate()
    {
        while (true)
        {
            if (Opponent is { } opponent)
                Character.FaceTowards(opponent.Position.X);
            yield return Wait.Frame;
        }
    }
}
