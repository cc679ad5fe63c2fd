/// <summary>Changes the scene at once, without the loading screen.</summary>
public sealed class OpenSceneManager : Component
{
    public void OpenScene(string name) => Scenes.Load(name);
}
