namespace Quillet.UI;

/// <summary>Sends Escape to the topmost <see cref="IBackBehaviour"/>: by layer, then the last in the hierarchy.</summary>
public sealed class BackDispatcher : Component
{
    protected override void OnUpdate()
    {
        if (Input.Pressed(Keys.Escape))
            Dispatch();
    }

    private static void Dispatch()
    {
        var listening = Scenes.FindAll<IBackBehaviour>().Where(back => back is Component { IsRunning: true });
        foreach (var back in listening.OrderBy(back => back.GetIndex()).Reverse())
        {
            back.OnBack();
            if (back.BlockHere())
                return;
        }
    }
}
