/*
 * Plays the full-screen show that follows an evolution. Build makes the popup once and returns its
 * element for the caller to show; enabling the root starts Charge. Charge reads the chosen tank's
 * record, shows the earlier form, hides the fanfare and whitens the tank, and then Burst changes
 * the skin and starts the celebration. Leave, reached by the button or by Escape, closes the popup
 * and then calls seen.
 */
namespace Valdrun.Content;

/// <summary>Fills the screen after an evolution: the old form glows white, and the new one bursts out of it.</summary>
public static class EvolutionReveal
{
    private const float ChargeSeconds = 0.7f;

    public static UIElement Build(ISceneNode screen, Action seen)
    {
        var popup = new Popup(screen, "EvolutionReveal", 1400, 960).Spotlit(Palette.Violet);
        var light = popup.Radiance(1700).At(0, 20);
        popup.Picture("scenes/podium").At(0, -250);
        var stand = popup.Group("Stand").At(0, -214).Scaled(2);

        var fanfare = popup.Group("Fanfare");
        fanfare.Ribbon("EVOLVED!", 560, Tone.Gold).Scaled(1.3f).At(0, 430).PoppingIn();
        var stars = fanfare.Group("Stars").At(0, 320).PoppingIn(0.2f).StarRow(100, 0, 0);
        fanfare.Button("Continue", Tone.Green, 400, 112).At(0, -440).Does(Leave);
        fanfare.Confetti(140);
        var burst = popup.Group("Burst").Scaled(2).Group("Centre").Cheer(Sfx.Star, stars: 50);
        popup.Root.With(new Hooks { WhenEnabled = Charge });
        popup.OnEscape = Leave;
        return popup.Element;

        void Charge()
        {
            var record = Vars.SavedCharacters.Find(Vars.ChosenCharacter.Value)!;
            // The record must already hold the new level when the popup opens. At evolLevel 2 the
            // tank is shown in form 1 first, and Burst then gives it the skin of 2.
            var tank = TankModel.Show(Items.Catalogue.Find(record.characterID)!, record.evolLevel - 1, stand);
            fanfare.Active = false;
            stars.ShowFirst(record.evolLevel);
            // The inner assignment yields t, so the white flash and the size of the light grow by
            // the same number.
            Tweens.Progress(tank, ChargeSeconds, t => light.Scaled(tank.FlashAmount = t)).OnComplete(Burst);

            void Burst()
            {
                tank.SkinName = TankModel.SkinOf(record.evolLevel);
                Tweens.Progress(tank, 0.5f, t => tank.FlashAmount = 1 - t);
                fanfare.Active = true;
                burst.Play();
            }
        }

        void Leave()
        {
            popup.Element.close(true);
            seen();
        }
    }
}
