/*
 * Turns picks into running bonus effects. A PickItemEvent selects a row by item id and yields
 * either the like machine already running for that character or a fresh clone. A machine with no
 * target list starts at once; otherwise a parcel flies to each target and the machine starts on
 * landing. Started machines sit in executeItems, where OnUpdate ticks them, ends the completed
 * ones and announces their removal. Enabling the component also starts the routine that launches
 * the supply planes.
 */
namespace Oru.Valdrun;

/// <summary>Answers each picked bonus item: it delivers the item's machine, runs it and ends it.</summary>
public partial class BonusItemController : Singleton<BonusItemController>, EventListener<PickItemEvent>
{
    private const float ShortestFlight = 0.3f;
    private const float LongestFlight = 0.5f;

    /// <summary>Outlasts the longest flight, so that a machine picked again is still there to be restarted.</summary>
    private const float RepickSeconds = 0.6f;

    private static readonly PerRun<int> Picks = new();

    /// <summary>
    /// Looked up by id, where the first match wins. Supply planes also draw their cargo from these
    /// rows by weight.
    /// </summary>
    public ItemBonusMachine[] items = [];

    /// <summary>
    /// Machines that were activated and have not ended, each listed once.
    /// </summary>
    private readonly List<IItemBonusMachine> executeItems = [];

    /// <summary>The supply planes shot down in this battle; a broken crate is not one.</summary>
    public static int countHitMaybay => Picks.Value;

    public IReadOnlyList<IItemBonusMachine> Running => executeItems;

    /// <summary>After the units have moved, so that visuals do not trail them.</summary>
    protected override int ExecutionOrder => 15;

    public virtual void OnBusEvent(PickItemEvent pick)
    {
        // Counted before the row lookup, so a plane counts even when its item has no row here.
        if (pick.sender?.Get<SupplementItemTransfer>() is not null)
            Picks.Value++;
        if (items.Find(item => item.id == pick.idItem) is not { } row)
            return;
        var running = RunningFor(pick);
        // Added at the pick, not at the landing, because OnUpdate could otherwise end the machine
        // while the parcel is in the air.
        running?.AddTime(RepickSeconds);
        var machine = running ?? row.machine.Clone();
        // The owner must be set before the targets are asked for: LockMove works out its foes from
        // it.
        machine.SetOwner(pick.affectedTarget);
        // Null means start now without a parcel. An empty array is different: nothing flies and
        // nothing starts.
        if (machine.GetAffectedTargets() is not { } targets)
        {
            Start(machine, pick, isNew: running is null);
            return;
        }
        // All targets share one machine, so with three foes Arrive runs up to three times on the
        // same instance.
        foreach (var target in targets)
            Deliver(row.poolDelivery, pick.posItem, target, () => Arrive(machine, pick, target, running is null));
    }

    protected override void OnWake()
    {
        base.OnWake();
        PlanePooler?.SceneObject.Active = true;
    }

    protected override void OnEnable()
    {
        Picks.Value = 0;
        GlobalEventBus.AddListener(this);
        StartRoutine(timerMaybay());
    }

    protected override void OnDisable()
    {
        GlobalEventBus.RemoveListener(this);
        StopAllRoutines();
    }

    protected override void OnUpdate()
    {
        // Backwards, so that RemoveAt does not make the loop skip a machine.
        for (var i = executeItems.Count - 1; i >= 0; i--)
        {
            var machine = executeItems[i];
            machine.OnUpdate();
            if (!machine.IsComplete())
                continue;
            machine.Deactivate();
            executeItems.RemoveAt(i);
            GlobalEventBus.TriggerEvent(new RemoveItemBonus(machine.ID, machine.GetOwner()));
        }
    }

    protected override void OnDestroy()
    {
        // Machines still running undo their changes here, without a RemoveItemBonus event.
        foreach (var machine in executeItems)
            machine.Deactivate();
        if (poolMaybay?.GetAllTemplates() is [var plane, ..])
            Pools.Find(plane)?.DespawnAll();
    }

    /// <summary>
    /// A machine without an owner never matches, so its item starts a new clone. ChangeWeapon is
    /// left out because a restart does not pass on the new crate's weapon.
    /// </summary>
    private IItemBonusMachine? RunningFor(PickItemEvent pick) =>
        executeItems.Find(machine =>
            machine.ID == pick.idItem
            && machine is not ChangeWeapon
            && machine.GetOwner() is { } owner
            && owner == pick.affectedTarget
        );

    private void Deliver(ObjectPooler? pooler, Vector2 from, Character target, Action arrive)
    {
        // The sign makes the arc bulge up or down with equal chance.
        var height = Rng.Rules.Range(0.5f, 1.5f) * (Rng.Rules.Range(0, 2) == 0 ? -1 : 1);
        var parcel = pooler.ShowAt(from);
        Tweens
            .Progress(this, Rng.Rules.Range(ShortestFlight, LongestFlight), Fly)
            .Eased(Ease.Linear)
            .OnComplete(() => TankUltis.Despawn(parcel))
            .OnComplete(arrive);

        // Reads the target's position at each step, so the parcel still lands on a target that
        // moves.
        void Fly(float currentTimeParabola) =>
            parcel.OrNone()?.Position = Vector2Ultis.SampleParabola(from, target.Position, height, currentTimeParabola);
    }

    private void Arrive(IItemBonusMachine machine, PickItemEvent pick, Character target, bool isNew)
    {
        // A target that fell during the flight, or that refuses the bonus, gets nothing and raises
        // no ExecuteItemBonus.
        if (!target.IsAlive() || target.EffectController?.ValidateBonus(machine) == false)
            return;
        // A like item that was picked while this one flew may have landed first, and the two must not stack.
        if (RunningFor(pick) is { } running && running != machine)
            (machine, isNew) = (running, false);
        machine.SetTarget(target);
        Start(machine, pick, isNew);
        GlobalEventBus.TriggerEvent(
            new ExecuteItemBonus(pick.idItem, pick.affectedTarget, target, 0, pick.dynamicExtraInfo)
        );
    }

    private void Start(IItemBonusMachine machine, PickItemEvent pick, bool isNew)
    {
        machine.ID = pick.idItem;
        machine.SetPickedEvent(pick);
        if (!isNew)
        {
            machine.Restart();
            return;
        }
        // Must come before Activate, in which ChangeWeapon reads its drop.
        machine.SetDynamicExtraInfo(pick.dynamicExtraInfo);
        machine.Activate();
        // Later arrivals activate the same machine again, and a second entry would tick it twice a
        // frame.
        if (!executeItems.Contains(machine))
            executeItems.Add(machine);
    }
}
