using Oru.Audio;

namespace Oru.Valdrun;

/// <summary>The one road into a scene. It speaks with the loading screen only through shared assets.</summary>
public sealed class OruSceneManager : PersistentSingleton<OruSceneManager>, EventListener<FirstRenderGlowEvent>
{
    private const float CameraDelay = 0.5f;

    public GameEvent startLoadEvent = new();
    public GameEvent endLoadEvent = new();

    /// <summary>Heard: the screen is covered, so the load may start.</summary>
    public GameEvent onFadeInCompleteEvent = new();

    /// <summary>The open holds on the loading screen. A level adds one of its own until it has been drawn.</summary>
    public IntVariable dirtyLoading = new();

    private SceneLoad? asyncLoadScene;

    /// <summary>The name of the last requested scene.</summary>
    public string CacheScene { get; set; } = "";

    public bool IsLevelScene => SceneNames.IsLevel(CacheScene);

    public void LoadScene(string scene)
    {
        CacheScene = scene;
        startLoadEvent.Raise();
        dirtyLoading.Value++;
    }

    public void OnBusEvent(FirstRenderGlowEvent notice)
    {
        // A level that arrives just after another scene was asked for has taken its hold all the same.
        if (IsLevelScene || SceneNames.IsLevel(Scenes.Current))
            ReleaseHold();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (_enabled)
            StartRoutine(LoadHome());
    }

    protected override void OnEnable()
    {
        if (!_enabled)
            return;
        GlobalEventBus.AddListener(this);
        dirtyLoading.AddListener(OnChangeDirtyLoading);
        onFadeInCompleteEvent.AddListener(StartLoading);
    }

    protected override void OnDisable()
    {
        GlobalEventBus.RemoveListener(this);
        dirtyLoading.RemoveListener(OnChangeDirtyLoading);
        onFadeInCompleteEvent.RemoveListener(StartLoading);
    }

    private IEnumerable<Wait> LoadHome()
    {
        yield return Wait.EndOfFrame;
        LoadScene(SceneNames.Home);
    }

    private void StartLoading()
    {
        asyncLoadScene = Scenes.LoadAsync(CacheScene);
        asyncLoadScene.Completed += OnLoaded;
    }

    private void OnLoaded(SceneLoad load)
    {
        if (load.Failed && CacheScene == load.SceneName)
            Recover(load);
        ReleaseHold();
        if (!load.Failed)
            GlobalEventBus.TriggerEvent(new LoadNewSceneEvent());
    }

    /// <summary>An unknown name leaves the old scene standing; a scene that broke while it was built leaves nothing.</summary>
    private void Recover(SceneLoad load)
    {
        if (Scenes.Current == load.SceneName && load.SceneName != SceneNames.Home)
            LoadScene(SceneNames.Home);
        else
            CacheScene = Scenes.Current;
    }

    private void ReleaseHold() => dirtyLoading.Value = Math.Max(0, dirtyLoading.Value - 1);

    private void OnChangeDirtyLoading()
    {
        if (dirtyLoading.Value != 0 || asyncLoadScene is null)
            return;
        StartRoutine(ChangeCamera());
        endLoadEvent.Raise();
        asyncLoadScene = null;
    }

    private IEnumerable<Wait> ChangeCamera()
    {
        yield return Wait.Seconds(CameraDelay);
        Get<Canvas>()?.WorldCamera ??= Scenes.Find<Camera>();
    }
}
