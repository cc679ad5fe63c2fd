/*
 * Swaps one wave and its landscape for the next in three steps that share indexWave. A change of
 * waveLeft runs ShowGateNewWave, which lays out the next landscape behind the mask and shows the
 * gate; a NextWaveEvent runs StartChangeWave, which wakes the new wave and plays the opening; the
 * end of that tween runs CompleteArrivedTweenChangeWave, which enlists the new fighters and
 * destroys the old landscape.
 */
namespace Oru.Valdrun;

// A wave change: the gate appears, the player enters it, its mask grows over the old landscape, the old wave goes.
public sealed partial class LevelManager : EventListener<NextWaveEvent>
{
    private int indexWave;

    /// <summary>The gate's opening. The tween that shows the gate itself is another, further down.</summary>
    private TweenPlayer? GateOpening => hole.OrNone()?.Get<TweenPlayer>();

    public void OnBusEvent(NextWaveEvent next) => StartChangeWave();

    public void ShowGateNewWave()
    {
        currentState.Value = StateLevelGame.NEXT_WAVE;
        foreach (var character in Scenes.FindAll<Character>())
        {
            if (!collectionCharacter.Value.Contains(character))
                character.Health?.Kill();
        }

        // With three waves waveLeft starts at 2; its fall to 1 gives 3 - 1 - 1 = 1, the second
        // wave.
        indexWave = extraWaves.Length - 1 - waveLeft.Value;
        if (hole is null || indexWave < 0 || indexWave >= extraWaves.Length)
            return;
        if (indexWave > 0)
        {
            var fallen = extraWaves[indexWave - 1];
            hole.Position = fallen.posHole;
            fallen.SetMasking(MaskInteraction.VisibleOutside);
            // Once detached, the fallen units outlive the old landscape, which is destroyed at the
            // end of the change.
            foreach (var character in fallen.CharacterList)
                character.SceneObject.SetParent(null);
        }

        var next = extraWaves[indexWave];
        next.SetMasking(MaskInteraction.VisibleInside);
        // The new ground stays without collision until the gate is entered; ActiveNewWave then
        // swaps the colliders.
        next.SetCollidersEnabled(false);
        next.SetCharactersActive(false);
        next.parent.Active = true;

        GateOpening?.restartAndDisable();
        hole.Require<UIElement>().show();
        hole.Require<HoleChangeWave>().Enabled = true;
    }

    public void StartChangeWave()
    {
        if (hole is not { Active: true })
            return;
        hole.Require<HoleChangeWave>().Enabled = false;
        ActiveNewWave();
        GateOpening?.restartAndDisable();
        GateOpening?.ForcePlayRuntime();
        onStartChangeWave?.Play();
    }

    private void PrepareWaves()
    {
        foreach (var wave in extraWaves)
            wave.Gather();
        // Relies on the inactive gate to return at once; with an active one, indexWave - 1 would
        // be -1 and throw.
        ActiveNewWave();
        currentWaveCollection.Value.infos = extraWaves;
        waveLeft.Value = Math.Max(0, extraWaves.Length - 1);
        // Added after the starting value is set, so that this assignment does not itself call for
        // a gate.
        waveLeft.AddListener(ShowGateNewWave);
        GateOpening?.onForwardArrived.Add(CompleteArrivedTweenChangeWave);
    }

    private void ReleaseWaves()
    {
        waveLeft.RemoveListener(ShowGateNewWave);
        GateOpening?.onForwardArrived.Remove(CompleteArrivedTweenChangeWave);
    }

    private void ActiveNewWave()
    {
        if (hole is not { Active: true })
            return;
        extraWaves[indexWave - 1].SetCollidersEnabled(false);
        extraWaves[indexWave].SetCollidersEnabled(true);
        extraWaves[indexWave].SetCharactersActive(true);
    }

    private void CompleteArrivedTweenChangeWave()
    {
        hole!.Require<UIElement>().close();
        GateOpening?.restartAndDisable();

        var wave = extraWaves[indexWave];
        wave.SetMasking(MaskInteraction.None);
        // Only from here on do the new fighters count in the team health sums.
        collectionCharacter.Value.AddRange(wave.CharacterList);

        // The mask has just shrunk, and the old landscape would be drawn once more before it is destroyed.
        var left = extraWaves[indexWave - 1].parent;
        left.Active = false;
        left.Destroy();
        onCompleteChangeWave?.Play();
        GlobalEventBus.TriggerEvent(new CompleteNextWave());
    }
}
