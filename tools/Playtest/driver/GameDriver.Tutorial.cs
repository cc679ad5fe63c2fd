namespace Valdrun.Playtest;

public sealed partial class GameDriver
{
    /// <summary>What the tutorial is saying about a control that can be pressed now.</summary>
    public static Line? Spoken => Scenes.Find<Coach>()?.Spoken;

    /// <summary>Waits for the tutorial's hand, and does what it shows.</summary>
    public Line FollowHand()
    {
        RunUntil(() => Spoken is not null, limit: 9);
        var (line, hand) = (Spoken!, Scenes.Find<Coach>()!.Hand);
        if (hand.Stroke == default)
            Click(Canvas.ToScreen(hand.Position));
        else
            Drag(Canvas.ToScreen(hand.Position), Canvas.ToScreen(hand.Position + hand.Stroke));
        return line;
    }
}
