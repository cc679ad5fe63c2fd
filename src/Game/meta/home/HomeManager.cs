/// <summary>The home screen.</summary>
public sealed partial class HomeManager : Component
{
    /// <summary>Set before the home scene loads, to have it open on the map.</summary>
    public static bool isShowPanelChoosemap;
}
