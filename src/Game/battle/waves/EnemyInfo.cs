namespace Oru.Valdrun;

/// <summary>One kind of enemy in a level, as the pre-play panel shows it.</summary>
public sealed class EnemyInfo
{
    public Sprite? icon;
}
