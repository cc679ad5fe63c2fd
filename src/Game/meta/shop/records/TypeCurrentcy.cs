/// <summary>How a package is paid for.</summary>
public enum TypeCurrentcy
{
    Coin,
    Gem,
    Ads,
}
