/// <summary>What a carousel's card shows of one character.</summary>
public sealed class CardCharacter
{
    public string id = "";
    public string name = "";

    /// <summary>The skeletal preview.</summary>
    public Template? icon;
    public string nameAnimation = "";
    public Sprite? bgCard;
    public Color colorTextName = Color.White;
}
