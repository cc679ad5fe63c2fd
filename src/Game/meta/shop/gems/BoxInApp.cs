/// <summary>The popup of gem packs.</summary>
public sealed class BoxInApp : Component
{
    public required BoxInAppSettingVariable boxInAppSetting;
    public required Template itemInBoxTemplate;
    public required SceneObject boxParent;
    public required UIElement uIElement;
    public required SceneObject bg;

    public void ShowBoxInApp() => uIElement.show();

    public void HideBoxInApp() => uIElement.close();

    protected override void OnWake()
    {
        // Cells are built once, on waking; opening and closing the popup only shows or hides them,
        // so packs added to the settings later get no cell.
        foreach (var pack in boxInAppSetting.Value.listItemPack)
            itemInBoxTemplate.Instantiate(boxParent).Require<ItemInBoxInApp>().SetData(pack);
        StartRoutine(Relayout.Of(bg));
    }
}
