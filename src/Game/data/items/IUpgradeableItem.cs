namespace Oru.Valdrun;

/// <summary>What cards upgrade: a stat or a weapon skill.</summary>
public interface IUpgradeableItem
{
    string ID { get; }
    string Name { get; }
    Sprite? Icon { get; }
}
