namespace Plexa;

/// <summary>A scene's name, and its place in the list of scenes; -1 if it has none.</summary>
public sealed class SceneInfo(string name = "", int index = -1, bool isEnabled = false)
{
    private readonly string _sceneName = name;
    private readonly int _sceneIndex = index;
    private readonly bool _isSceneEnabled = isEnabled;

    public SceneInfo()
        : this("") { }

    public string SceneName => _sceneName;
    public int SceneIndex => _sceneIndex;
    public bool IsSceneInBuildSettings => _sceneIndex != -1;
    public bool IsSceneEnabled => _isSceneEnabled;
}
