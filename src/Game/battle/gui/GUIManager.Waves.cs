namespace Oru.Valdrun;

// The countdown between a wave change and the fight.
public sealed partial class GUIManager : EventListener<NextWaveEvent>, EventListener<CompleteNextWave>
{
    private const string StartText = "Start";
    private const float PopSeconds = 0.3f;
    private const float CallSeconds = 1;

    /// <summary>From a wave's fall to the end of the next one's countdown.</summary>
    private bool waveChangePending;

    public void OnBusEvent(NextWaveEvent next) => controller.close();

    public void OnBusEvent(CompleteNextWave complete) => ResumeGame();

    public void ResumeGame() => StartRoutine(CountDownResume());

    private IEnumerable<Wait> CountDownResume()
    {
        OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.wave_start);
        string[] calls = [$"Wave {waveCollection.Value.infos.Length - waveLeft.Value}", StartText];
        foreach (var call in calls)
        {
            if (State == StateLevelGame.NEXT_WAVE)
                Announce(call);
            yield return Wait.Seconds(CallSeconds);
        }
        waveChangePending = false;

        // The player may have died meanwhile, and that stands.
        if (State == StateLevelGame.NEXT_WAVE)
            ReturnToPlay();
        characterCollection.Raise();
    }

    /// <summary>Shows a call for a second. Each ends by itself, since a wave's countdown may overlap a revive's.</summary>
    private void Announce(string call)
    {
        CancelCalls(HideCall);
        CallAfter(CallSeconds, HideCall);
        countDownText.Value = call;
        countDownText.SceneObject.Active = true;
        countDownText.SceneObject.TweenScale(1, PopSeconds).From(Vector2.Zero).Eased(Ease.OutBack);
    }

    private void HideCall() => countDownText.SceneObject.Active = false;
}
