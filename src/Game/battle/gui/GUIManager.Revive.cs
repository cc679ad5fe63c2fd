/*
 * Carries a lost battle to either the lose box or a revive. ShowLoss makes a timed offer if its
 * conditions hold, and the offer's tween opens the lose box when time runs out. StartRevive,
 * called through reviveEvent, ends that tween, takes the coins, revives the main character and
 * starts two routines side by side: one announces the countdown, the other ends the revive and
 * hands the state back.
 */
using System.Globalization;

namespace Oru.Valdrun;

// A loss: the timed offer on the first one, and the paid revive.
public sealed partial class GUIManager
{
    private const int OfferSeconds = 5;
    private const float ReviveSeconds = 5;
    private const float SilenceBeforeCount = 2;

    /// <summary>How often this battle has been lost.</summary>
    private int indexLose;

    /// <summary>Empties the ring, and is active exactly as long as the offer stands.</summary>
    private Tween? offer;

    private bool CanPayRevive => inventory.GetQuantity(ItemIds.Coin) >= level.revivePrice;

    private void ShowLoss()
    {
        if (OruSoundManager.Instance is { } sound)
        {
            sound.StopSoundGroupName(AudioGroupConstrant.annoucer_enemy_die_1, sound.SceneObject);
            sound.StopSoundGroupName(AudioGroupConstrant.annoucer_enemy_die_2, sound.SceneObject);
        }
        // The count rises whether or not an offer follows, so a first loss without enough coins
        // uses up the only chance.
        var first = indexLose++ == 0;
        loseLayer.show();
        if (
            first
            && CanPayRevive
            && currentTimeBattle.Value > 0
            && level is { mode: ModeLevelGame.NORMAL, reviveAllow: true }
        )
            OfferRevive();
        else
            ShowLoseBox();
    }

    private void OfferRevive()
    {
        loseBox.close(true);
        btnRevie.show();
        priceRevive.Value = StringUtils.convertMoneyAndAddDot(level.revivePrice);
        var counter = btnRevie.SceneObject.Children[2].Require<Text>();
        // No count equals -1, so the first call writes the text.
        var shown = -1;
        offer = Tweens.Progress(this, OfferSeconds, ShowTimeLeft).From(0).Eased(Ease.Linear).OnComplete(ShowLoseBox);

        void ShowTimeLeft(float spent)
        {
            timeCountDownRevie.FillAmount = 1 - spent;
            // Rounding up keeps each number for its full second: at a tenth spent, 4.5 shows as 5,
            // and 0 appears only at the very end.
            var seconds = (int)MathF.Ceiling(OfferSeconds * (1 - spent));
            if (seconds != shown)
                counter.Value = (shown = seconds).ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    private void ShowLoseBox()
    {
        btnRevie.close(true);
        loseBox.show();
        BlockInput();
    }

    private void StartRevive()
    {
        // The offer's tween is also the guard against paying twice, since a second press finds it
        // inactive. The coins are checked again because the amount may have changed since the
        // offer was made.
        if (offer is not { IsActive: true } || !CanPayRevive)
            return;
        // Left running, the tween would complete and open the lose box in the middle of the
        // revive.
        offer.Kill();
        inventory.ChangeQuantity(ItemIds.Coin, -level.revivePrice);
        OruManager.Instance?.LogEvent("revive_level", "level", level.level);
        isShowRewardForThisBattle.Value = true;
        loseLayer.close();
        StartRoutine(CountDownRevive());
        characterCollection.MainCharacter()?.Health?.Revive();
        startRevive.Raise();
        StartRoutine(delayRevive());
    }

    private IEnumerable<Wait> CountDownRevive()
    {
        yield return Wait.Seconds(SilenceBeforeCount);
        // The calls 3, 2 and 1 come 2, 3 and 4 s after the revive starts, and the start text at 5
        // s, when delayRevive stops waiting. A change to one of these durations must keep the two
        // routines level.
        for (var count = 3; count >= 0; count--)
        {
            Announce(count > 0 ? count.ToString(CultureInfo.InvariantCulture) : StartText);
            OruSoundManager.Instance?.PlaySound(
                count > 0 ? AudioGroupConstrant.CountDownRevive : AudioGroupConstrant.ReviveStart
            );
            yield return Wait.Seconds(CallSeconds);
        }
    }

    private IEnumerable<Wait> delayRevive()
    {
        yield return Wait.Seconds(ReviveSeconds);
        OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.ReviveStart);
        endRevive.Raise();
        // If the player fell during a wave change, the state goes back to NEXT_WAVE and
        // CountDownResume brings play back later. Otherwise ReturnToPlay does so now and tests the
        // enemy deaths that were set aside.
        if (waveChangePending)
            currentState.Value = StateLevelGame.NEXT_WAVE;
        else
            ReturnToPlay();
    }
}
