using Valdrun.Desktop;

namespace Valdrun.Playtest;

/// <summary>
/// The real program, window and all, buying a package in every frame until it is killed. A package takes pack coins
/// from one key of the save and adds its goods to another.
/// </summary>
internal static class Spender
{
    public const string Ready = "ready:";

    private const int Fortune = Counts.Most;

    private static PackageInShop Package => Tables.Packages.Value.packageInShops[0];

    public static void LayOutSave(GameDriver game) => game.Reached(3).Owning(0, ofEach: 0).WithPackCoins(Fortune);

    /// <summary>Before it buys, it prints how many packages its save has paid for and how many it has been given.</summary>
    public static int Run(string dataFolder)
    {
        PackageShop? card = null;
        return DesktopHost.Run(
            dataFolder,
            seed: 1,
            afterFrame: () =>
            {
                if (card is not null)
                    card.btnBuy.OnClick.Invoke();
                else if (Scenes.Current == SceneNames.Home)
                    card = Report();
            }
        );
    }

    private static PackageShop Report()
    {
        var goods = Package.itemInPackages[0];
        var paid = (Fortune - Vars.PackCoins.Value) / (double)Package.price;
        var given = Vars.Inventory.GetQuantity(goods.baseItem) / (double)goods.quality;
        Console.WriteLine(FormattableString.Invariant($"{Ready} {paid} {given}"));
        return Scenes.FindAll<PackageShop>(includeInactive: true).First(card => card.mPackageInShop == Package);
    }
}
