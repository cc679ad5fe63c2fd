namespace Valdrun.Playtest;

public sealed partial class ModelPlayer
{
    /// <summary>A first-time guide stops the battle until it is clicked away.</summary>
    private void ReadGuide()
    {
        if (Time.Scale > 0 || Scenes.Find<BoxTutorialInGame>() is not { IsShown: true } guide)
            return;
        game.Point(Input.Pointer, held: false);
        game.RunUntil(() => guide.AwaitsTouch);
        game.Click(Screen.Size / 2);
    }
}
