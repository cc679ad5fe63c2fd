using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

/// <summary>The home screen, with the steps that tests of the garage and the shop share.</summary>
public abstract class GarageTest : HomeTest
{
    protected void OpenGarage(int coins, int ofEach)
    {
        Game.Owning(coins, ofEach).Start();
        Game.Click("Garage");
    }

    protected void Click(params string[] controls) => Array.ForEach(controls, control => Game.Click(control));

    protected static int LevelOf(IUpgradeableItem item) => Hadrik.ProgressOf(item)!.level;

    protected static void Set(BaseItem item, int amount) => Vars.Inventory.ChangeQuantity(item, amount - Owned(item));
}
