/*
 * Shares the shop's flash sale marks and its count of videos for the day, with no starting value
 * set for either.
 */
namespace Valdrun.Content;

// The shop's sections.
public static partial class Vars
{
    public static FlashSaleDataSaveVariable SaleMarks => Asset.Shared(static () => new FlashSaleDataSaveVariable());
    public static IntVariable ShopVideosToday => Asset.Shared(static () => new IntVariable());
}
