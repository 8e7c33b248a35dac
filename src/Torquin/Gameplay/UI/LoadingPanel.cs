namespace Torquin.Gameplay.UI;

/// <summary>Covers the screen while a scene loads. The first one to be registered serves the whole run.</summary>
public sealed class LoadingPanel : Component
{
    private const float CatchUpPerSecond = 5f;

    public SceneObject canvas = null!;
    public Image loadingBarFill = null!;

    private float _progress;

    [FreshStart] public static LoadingPanel? Instance { get; private set; }

    /// <summary>Returns the registered panel: this one, unless another came first.</summary>
    public LoadingPanel SetSingleton()
    {
        if (!Instance.IsAlive())
        {
            Instance = this;
            Object.KeepAcrossScenes();
        }
        else if (Instance != this)
        {
            Object.Destroy();
        }

        return Instance;
    }

    public void ShowLoadingPanel()
    {
        Object.SetActive(true);
        canvas.SetActive(true);
    }

    public void HideLoadingPanel()
    {
        canvas.SetActive(false);
        Object.SetActive(false);
    }

    public void SetProgress(float progress) => _progress = progress;

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            SetSingleton();
            return;
        }

        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnEnable() => loadingBarFill.Fill = _progress = 0f;

    protected override void Update() => loadingBarFill.Fill = Maths.Lerp(loadingBarFill.Fill, _progress, Time.Delta * CatchUpPerSecond);
}
