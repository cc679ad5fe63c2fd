/*
 * Turns the shared level time into a clock text and a warning, and plays feedback for extra and
 * frozen time reported on the bus. UpdateView runs once on enable and then on each change of the
 * time variable. It compares the new time with secondsShown and warning, which remember what is on
 * display, so the text is rewritten only when the whole second changes.
 */
using System.Globalization;

namespace Oru.Valdrun;

/// <summary>The level clock, with its warning in the last seconds and the notices of extra and frozen time.</summary>
public sealed class TimeLevelHud : Component, EventListener<ExtraTimeEvent>, EventListener<FreezeTimeEvent>
{
    public static readonly Color Calm = Color.Hex(0xffe14d);
    public static readonly Color Urgent = Color.Hex(0xff3b30);

    private const float WarningSeconds = 5;

    public required Text timeText;
    public required Text textTimeExtra;
    public required FloatVariable currentTimeLevel;
    public FeedbackPlayer? onExtraTimeFeedBack;
    public FeedbackPlayer? onFreezeTinmeFeedBack;

    private TweenPlayer? tweenWarning;
    private bool warning;
    private int secondsShown;

    public void OnBusEvent(ExtraTimeEvent extra)
    {
        onExtraTimeFeedBack?.Play();
        textTimeExtra.Value = FormattableString.Invariant($"+{extra.timeExtra}");
    }

    public void OnBusEvent(FreezeTimeEvent freeze)
    {
        if (freeze.active)
            onFreezeTinmeFeedBack?.Play();
        else
            onFreezeTinmeFeedBack?.Stop();
    }

    protected override void OnEnable()
    {
        (tweenWarning, warning, secondsShown) = (timeText.Get<TweenPlayer>(), false, -1);
        // The -1 just stored in secondsShown makes this call write the text even when the clock
        // stands at 0.
        UpdateView();
        currentTimeLevel.AddListener(UpdateView);
        GlobalEventBus.AddListener<ExtraTimeEvent>(this);
        GlobalEventBus.AddListener<FreezeTimeEvent>(this);
    }

    protected override void OnDisable()
    {
        currentTimeLevel.RemoveListener(UpdateView);
        GlobalEventBus.RemoveListener<ExtraTimeEvent>(this);
        GlobalEventBus.RemoveListener<FreezeTimeEvent>(this);
    }

    private void UpdateView()
    {
        var left = currentTimeLevel.Value;
        // The cast drops the fraction: 65.9 becomes 65 and shows 01:05, which then stays until the
        // time falls below 65.
        if ((int)left != secondsShown)
            timeText.Value = TimeSpan
                .FromSeconds(secondsShown = (int)left)
                .ToString(@"mm\:ss", CultureInfo.InvariantCulture);

        // At exactly 5 neither branch runs and the display keeps its state. Extra time that lifts
        // the clock above 5 ends the warning.
        if (left < WarningSeconds && !warning)
        {
            (timeText.Color, warning) = (Urgent, true);
            tweenWarning?.Play();
        }
        else if (left > WarningSeconds && warning)
        {
            tweenWarning?.Stop();
            (timeText.Color, warning) = (Calm, false);
        }
    }
}
