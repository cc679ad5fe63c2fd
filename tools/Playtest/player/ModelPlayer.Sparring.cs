namespace Valdrun.Playtest;

public sealed partial class ModelPlayer
{
    /// <summary>Plays for about so long, or until the battle is paused or over.</summary>
    public void Spar(float seconds)
    {
        while (watched < seconds && Time.Scale > 0 && !State.IsOver() && Tank is { } tank)
        {
            if (State == StateLevelGame.NEXT_WAVE)
                DriveToGate(tank);
            else if (IsFighting)
                Fight(tank);
            else
                break;
        }
        game.Hold(Keys.None);
    }
}
