namespace Oru.Valdrun;

/// <summary>The ids of the items and stats that rules ask for by name.</summary>
public static class ItemIds
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Ticket = "Ticket";
    public const string EvoItem = "EvoItem";
    public const string Health = "Health";
    public const string Damage = "Damage";
    public const string Speed = "Speed";
}
