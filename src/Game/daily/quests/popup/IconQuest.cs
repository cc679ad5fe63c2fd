/// <summary>A reward's icon and amount in a quest's row.</summary>
public sealed class IconQuest : Component
{
    public required Image icon;
    public required Text textQuallity;

    public void SetData(Sprite? sprite, string amount) => (icon.Sprite, textQuallity.Value) = (sprite, $"x{amount}");
}
