/// <summary>The widgets that the stat panel and the skill panel both have.</summary>
public sealed class UpgradePanelView
{
    public required SceneObject bg;
    public required Image iconLarge;
    public required Image iconSmall;
    public required Image fillAmoutLevel;

    /// <summary>Lies under the fill, and shows how far one upgrade would take it.</summary>
    public required Image fillAfterUpgrade;
    public required Text textInCard;
    public required Text textLevel;
    public required Text textFill;
    public required Text textNumberCard;
    public required Text textNumberCoin;
    public required Text textWarning;
    public required Button btnUpdate;
    public FeedbackPlayer? warningNotReachLevel;

    /// <summary>Played on an upgrade that gains no level.</summary>
    public FeedbackPlayer? progressFeedBack;
}
