/*
 * Shows one stat as an icon, a name, a value and a bar that slides to its new length. setData may
 * run several times before OnLateUpdate, which plays the feedback at most once for all of them.
 */
namespace Oru.Valdrun;

/// <summary>One stat's bar.</summary>
public sealed class StatItemUI : Quillet.UI.BaseItem<StatUIInfo>
{
    private const float EmptyFill = 0.1f;
    private const float FillSeconds = 0.25f;

    public required Image icon;
    public required Image processFill;
    public required Text textNameStat;
    public required Text textValue;
    public required GroupColorUI GroupColorUI;
    public required GameConfig GameConfig;
    public FeedbackPlayer? feedbackChangeAction;

    /// <summary>
    /// Gathered with |= over the setData calls, and cleared in OnLateUpdate.
    /// </summary>
    private bool isChange;

    public override void setData(StatUIInfo data)
    {
        base.setData(data);
        var (character, stat) = (GameConfig.FindCharacter(data.characterMain.ID)!, data.stat);
        var share = GameConfig.FindStat(stat.ID)!.GetCurrentPercent(data.level, character.FindStat(stat.ID)!);
        // Stops a slide still under way, so that two tweens do not drive the same fill.
        Tweens.Kill(processFill);
        // Even a share of 0 leaves a tenth of the bar visible; a share of 0.5 fills 0.55.
        processFill.TweenFill(float.Lerp(EmptyFill, 1, share), FillSeconds);
        isChange |= processFill.FillAmount != share;
        icon.Sprite = stat.Icon;
        textNameStat.Value = stat.Name;
        textValue.Value =
            GameConfig.StatText(character, stat.ID, data.level) + (stat.ID == ItemIds.Speed ? " s to reload" : "");
        GroupColorUI.Color = stat.ColorStat;
    }

    protected override void OnLateUpdate()
    {
        if (isChange)
            feedbackChangeAction?.Play();
        isChange = false;
    }
}
