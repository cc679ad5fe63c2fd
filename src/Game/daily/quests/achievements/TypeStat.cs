/// <summary>A stat that an achievement asks for. Each name is that stat's id.</summary>
public enum TypeStat
{
    Health,
    Damage,
    Speed,
}
