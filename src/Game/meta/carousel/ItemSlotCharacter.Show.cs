public sealed partial class ItemSlotCharacter
{
    private const string ShotEvent = "radan";

    public void OnClick() => TankShow.Salute(tank);

    public void OnEvent(string eventName)
    {
        // The feedback is looked up in SetUpPreview, so it is null before that and on a model
        // without one.
        if (eventName == ShotEvent)
            attackFeedBacks?.Play();
        Trigger(eventName);
    }

    private void EndScrollSnap()
    {
        if (cacheInfo is null)
            return;
        clickItemCard.Raise(indexChooseCard.Value);
        // At rest only the chosen card's skeleton stays enabled; UpdateView enables them again for
        // the next scroll.
        tank.Enabled = IsChosen;
        RefreshUnlockOffer();
        ShowUnlockLayer();
        // Ends the Idle loop of an earlier settle, or two loops would play clips on the same
        // skeleton.
        StopAllRoutines();
        Trigger(IsChosen ? "Focus" : "LoseFocus");
        if (!IsChosen)
        {
            tank.Play(TankShow.Stand, loop: true);
            return;
        }
        TankShow.Greet(tank, indexScroll.Value);
        StartRoutine(Idle());
    }

    private IEnumerable<Wait> Idle()
    {
        yield return Wait.Seconds(TankShow.FirstPause(indexScroll.Value));
        yield return Wait.Frame;
        // Has no end of its own and runs until StopAllRoutines in EndScrollSnap or UpdateView.
        // PassTime both plays the step and gives the wait that follows it.
        while (true)
            yield return Wait.Seconds(TankShow.PassTime(tank, indexScroll.Value));
    }

    private void changeIndex()
    {
        unlockLayer.close(true);
        UpdateView();
    }

    private void UpdateView()
    {
        if (cacheInfo is null)
            return;
        StopAllRoutines();
        tank.Enabled = true;
        Trigger("LoseFocus");
        tank.Play(TankShow.Run, loop: true);
    }

    private void Trigger(string eventName) => mCharacter.Get<AnimationGraphicListenTrigger>()?.TriggerEvent(eventName);
}
