namespace Oru.Valdrun;

/// <summary>Runs the battle's bonus items.</summary>
public sealed partial class BonusItemController : Component
{
    /// <summary>Supply planes hit in this battle.</summary>
    public static int countHitMaybay;
}
