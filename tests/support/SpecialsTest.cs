using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

/// <summary>The arena with a battle's effect and bonus controllers, and the player's tank, whose damage is 100.</summary>
public abstract class SpecialsTest : ArenaTest
{
    protected const int Full = 10_000;

    protected SpecialsTest()
    {
        var root = SceneObject.Create("Bonuses", root => Bonuses.AddControllers(root, Vars.LevelBounds.Value));
        Controller = root.Require<BonusItemController>();
        Hero = Player(-20);
        Hero.Health!.SetFullHealth(Full);
        (Hand.Damage, Hand.CoolDownDuration) = (new(100), new(0));
    }

    protected BonusItemController Controller { get; }

    protected Character Hero { get; }

    protected OruCharacterHandleWeapon Hand => Hero.HandleWeapon!;

    /// <summary>The damage that each has taken since this was last asked.</summary>
    protected static int[] Losses(params Character[] units)
    {
        var losses = Array.ConvertAll(units, unit => Full - unit.Health!.CurrentHealth);
        Array.ForEach(units, unit => unit.Health!.ResetHealthToMaxHealth());
        return losses;
    }

    /// <summary>An enemy that stays where it is put.</summary>
    protected Character Target(float x)
    {
        var target = Dummy(x, Full);
        target.Health!.ImmuneToKnockback = true;
        return target;
    }

    protected void Skill(int level) => Hero.Data = new() { mainWeaponSaved = new() { level = level } };

    /// <summary>Lets one of the hero's shells, always from the same pool, fall straight down.</summary>
    protected SceneObject Drop(Template shell, float x)
    {
        var shot = TankUltis.SpawnSceneObject(shell, new(x, 5))!.Require<Projectile>();
        shot.SetWeapon(Hero.CurentWeapon);
        shot.SetOwner(Hero.SceneObject);
        shot.SetDirection(Vec.Down, 0);
        return shot.SceneObject;
    }

    protected void Cast(IEffect effect, params Character[] targets)
    {
        var caster = new SceneObject("Caster").Add(new Projectile { movementType = ProjectileMovementType.PATH });
        caster.SetOwner(Hero.SceneObject);
        GlobalEventBus.TriggerEvent(new ExecuteEffectEvent(effect, caster.SceneObject, targets));
    }

    /// <summary>Picks an item for the hero, and waits for its deliveries.</summary>
    protected void Pick(string id, params object[] extra)
    {
        GlobalEventBus.TriggerEvent(new PickItemEvent(null, id, Hero, new(0, 5), extra));
        Run(0.55f);
    }

    protected void RunOutBonuses() => RunUntil(() => Controller.Running.Count == 0);

    /// <summary>How many instances of the template of this name are active.</summary>
    protected static int Showing(string template) => Scenes.Roots.Sum(root => Showing(template, root));

    private static int Showing(string template, SceneObject node) =>
        node.Active
            ? (node.Template?.Name == template ? 1 : 0) + node.Children.Sum(child => Showing(template, child))
            : 0;
}
