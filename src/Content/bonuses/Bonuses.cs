/*
 * Sets up the bonuses of a battle. AddControllers first makes the feedbacks that some bonuses
 * need, then a table of rows, each pairing a bonus machine with its weight, callout and parcel,
 * and finally adds the controllers that use them. Picks arrive as PickItemEvent on the event bus,
 * where hooks choose by id what to show. OfGround and OfAir list bonuses by the same class names
 * that Row turns into ids.
 */
namespace Valdrun.Content;

/// <summary>What each bonus item does in a battle, and the controllers that run bonuses and status effects.</summary>
public static class Bonuses
{
    /// <summary>
    /// Sets both the size of the blast's picture and the range of the bonus itself, so the two
    /// cannot drift apart.
    /// </summary>
    private const float BurstRange = 11;

    /// <summary>For a fight on the ground.</summary>
    public static readonly string[] OfGround =
    [
        nameof(HealBuff),
        nameof(ShieldBuff),
        nameof(SpeedBuff),
        nameof(DamageBuff),
        nameof(DoubleShot),
        nameof(TripleShot),
        nameof(LockMove),
    ];

    /// <summary>For shooting aircraft against the clock.</summary>
    public static readonly string[] OfAir =
    [
        nameof(SpeedBuff),
        nameof(DoubleShot),
        nameof(TripleShot),
        nameof(ExplosionAllInRange),
        nameof(ExtraTime),
        nameof(FreezeTime),
    ];

    /// <summary>Supply planes come only if a level asks for them.</summary>
    public static BonusItemController AddControllers(SceneObject root, Bounds area)
    {
        // The blast, chime and frost come before the table because its rows or hooks refer to
        // them. Frost joins a sound, the snow and a screen tint, whose second callback takes the
        // tint away again.
        var blast = root.Blast(BonusLooks.AirBurst(BurstRange), Sfx.ExplosionBoss, 0.5f);
        var chime = root.Feedback("ExtraTime", Sounds.Feedback(Sfx.Star));
        var frost = root.Feedback(
            "Freeze",
            Sounds.Feedback(Sfx.Freeze),
            new ParticlesFeedback(BonusLooks.Snow(root, area)),
            new CallFeedback(_ => Frosted(true), () => Frosted(false))
        );
        // csharpier-ignore
        ItemBonusMachine[] rows =
        [
            Row(4, Palette.Green,  new HealBuff     { duration = new(1),  fxOnTarget = Pool(BonusLooks.Heal), oneShot = true, percent = 0.3f }),
            Row(3, Palette.Ice,    new ShieldBuff   { duration = new(9),  fxOnTarget = Pool(BonusLooks.Shield) }),
            Row(3, Palette.Gold,   new SpeedBuff    { duration = new(10), fxOnTarget = Pool(BonusLooks.Speed), percent = 1 }),
            Row(3, Palette.Red,    new DamageBuff   { duration = new(10), fxOnTarget = Pool(BonusLooks.Damage), percent = 0.75f }),
            Row(2, Palette.Orange, new DoubleShot   { duration = new(9),  fxOnTarget = Pool(BonusLooks.DoubleShot) }),
            Row(2, Palette.Violet, new TripleShot   { duration = new(8),  fxOnTarget = Pool(BonusLooks.TripleShot) }),
            Row(2, Palette.Steel,  new LockMove     { duration = new(9),  fxOnTarget = Pool(BonusLooks.Chains), collectionCharacter = Vars.Characters }),
            Row(0, Palette.Gold,   new ChangeWeapon { duration = new(25), fxOnTarget = Pool(BonusLooks.NewWeapon), oneShot = true }),
            Row(3, Palette.Orange, new ExplosionAllInRange { range = BurstRange }),
            Row(4, Palette.Green,  new ExtraTime    { extraTime = 10, currentTimeLevel = Vars.LevelClock, OnStartFeedback = chime }),
            Row(3, Palette.Ice,    new FreezeTime   { freezeTime = 6, currentTimeLevel = Vars.LevelClock, OnStartFeedback = frost,
                                                      customTimeScale = Vars.CustomTimeScale, stateGame = Vars.LevelState }),
        ];
        // This bonus has no effect on a target in its row, so its blast is shown from here, at the
        // place of the pick.
        OnPick(nameof(ExplosionAllInRange), pick => blast.Play(pick.posItem));
        root.Add(new EffectController());
        return root.Add(
            new BonusItemController
            {
                items = rows,
                levelBound = Vars.ViewBounds,
                charCollection = Vars.Characters,
                currentLevelReal = Vars.LevelChosen,
                levelData = Levels.Table,
            }
        );

        // Sends the tint over the bus, so nothing here needs a reference to the interface that
        // draws it.
        static void Frosted(bool on) => GlobalEventBus.TriggerEvent(new UIElementEvent(on, Palette.Ice));

        // Each call adds a pooler of its own to the root, so two bonuses do not share copies. A
        // size of 0 asks for none in advance.
        ObjectPooler Pool(Template template) =>
            root.Add(new SimpleObjectPooler { SceneObjectToPool = template, PoolSize = 0 });

        // A hook hears the picks of all bonuses, so each must compare the id before it shows its
        // own effect.
        void OnPick(string id, Action<PickItemEvent> show) =>
            root.Add(
                new BusHook<PickItemEvent>(pick =>
                {
                    if (pick.idItem == id)
                        show(pick);
                })
            );

        // Builds a table row and, as a side effect, hooks up its callout; calling it twice for one
        // bonus would show the callout twice.
        ItemBonusMachine Row(int weight, Color color, IItemBonusMachine machine)
        {
            // The class name of the machine is the item's id: a HealBuff is looked up as
            // "HealBuff". Renaming such a class therefore also changes the id that the item table
            // must contain.
            var item = Items.Bonus(machine.GetType().Name);
            var callout = BonusLooks.Callout(item, color);
            // Only an outright false from ValidateBonus hides the callout. If the pick has no
            // target, or the target has no effect controller, the chain gives null, which is not
            // equal to false, and the callout is shown.
            OnPick(
                item.ID,
                pick =>
                {
                    // An enemy's shell breaks a crate and gains nothing, and the words would seem meant for the player.
                    if (pick.affectedTarget?.EffectController?.ValidateBonus(machine) != false)
                        TankUltis.SpawnSceneObject(callout, pick.posItem + Vec.Up * 1.3f);
                }
            );
            return new()
            {
                id = item.ID,
                weight = weight,
                machine = machine,
                poolDelivery = Pool(BonusLooks.Delivery(item, color)),
            };
        }
    }
}
