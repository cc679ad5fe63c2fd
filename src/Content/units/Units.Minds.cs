namespace Valdrun.Content;

public static partial class Units
{
    /// <summary>Gives the unit, or a part of a level, a behaviour tree that runs over and over while the battle is on.</summary>
    public static SceneObject Follows(this SceneObject thinker, BehaviourNode plan, bool repeats = true)
    {
        var tree = thinker.Add(new BehaviourTree { Root = plan, Repeats = repeats });
        thinker.Add(new BTCheckStateGame { bt = tree, stateGame = Vars.LevelState });
        return thinker;
    }

    /// <summary>Finds the player and carries out a plan against that target, again and again until the unit dies.</summary>
    public static SceneObject Thinks(this SceneObject unit, Func<Parameter<SceneObject?>, BehaviourNode> plan)
    {
        var (character, target) = (unit.Require<Character>(), new Parameter<SceneObject?>());
        return unit.Follows(
            Behave.While(
                Behave.Is(() => character.CanAct),
                Behave.InOrder(
                    new FindTargetAction { CharacterCollection = Vars.Characters, target = target },
                    Behave.While(Behave.Is(() => target.Value.IsAlive()), plan(target))
                )
            )
        );
    }

    /// <summary>Reacts whenever the player is within range, at most once in <paramref name="rest"/> seconds.</summary>
    public static SceneObject Watches(
        this SceneObject unit,
        float range,
        AxisCheckRange axis,
        float rest,
        Action<SceneObject> react
    )
    {
        unit.Add(
            new AICheckOnRange
            {
                rangeCheck = range,
                checkAxisType = axis,
                reloadcheck = rest,
                targetMask = LayerMask.Of(Layers.Player),
                collectionChar = Vars.Characters,
                stateGame = Vars.LevelState,
                onTargetInRange = { target => react(target!) },
            }
        );
        return unit;
    }

    /// <summary>A step of a plan: an alarm sign pops up over the unit, which tells the player that an attack is coming.</summary>
    public static BehaviourNode Warns(this SceneObject unit, float seconds = 0.7f) =>
        Behave.InOrder(Behave.Do(unit.Alarm(seconds).Ring), Behave.Delay(seconds));

    /// <summary>For a unit that moves by itself: a controller that never runs, but on which locks are counted.</summary>
    public static SceneObject CanBePinned(this SceneObject unit) =>
        unit.With(new MotionController2D { Enabled = false });

    /// <summary>The share of its speed that locks and the freeze bonus leave such a unit.</summary>
    public static float Pace(this Character unit) => Vars.CustomTimeScale.Value * (unit.Controller?.SpeedFactor ?? 1);

    private static Alarm Alarm(this SceneObject unit, float seconds) =>
        unit.Child("Alarm", new Vector2(0, unit.HitBox().Max.Y + 1.8f)).Add(new Alarm(seconds));

    /// <summary>A smaller unit that takes its health and damage from its parent's, as they are when it is let out.</summary>
    public static Template Offspring(this SceneObject parent, Template kind, float health, float damage) =>
        kind.Variant(
            kind.Name,
            young =>
            {
                young
                    .Require<Health>()
                    .SetFullHealth(Math.Max(1, (int)(parent.Require<Health>().MaximumHealth * health)));
                young.Require<OruCharacterHandleWeapon>().Damage.Value =
                    parent.Require<OruCharacterHandleWeapon>().Damage.Value * damage;
            }
        );
}
