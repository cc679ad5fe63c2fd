namespace Oru.Valdrun;

/// <summary>The skill's row: its icon, and what it does at its level.</summary>
public sealed class WeaponItemUI : Quillet.UI.BaseItem<WeaponUIInfo>
{
    public required Image icon;
    public required Text description;
    public FeedbackPlayer? onChangeDataAction;

    public override void setData(WeaponUIInfo data)
    {
        base.setData(data);
        description.Value = data.weaponItem.DescriptionCurrentAndNext(Math.Max(1, data.level));
        if (icon.Sprite != data.weaponItem.Icon)
            onChangeDataAction?.Play();
        icon.Sprite = data.weaponItem.Icon;
    }
}
