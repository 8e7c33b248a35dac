namespace Torquin.Gameplay.UI;

/// <summary>Covers the screen while a scene loads. The first one to be registered serves the whole run.</summary>
public sealed class LoadingPanel : Component
{
    private const float CatchUpPerSecond = 5f;

    public SceneObject canvas = null!;
    public Image loadingBarFill = null!;

    private float _progress;
    private Camera? _covered;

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

    /// <summary>What the panel covers is not drawn meanwhile: the view it hid comes back with it, if it is still there.</summary>
    public void ShowLoadingPanel()
    {
        Object.SetActive(true);
        canvas.SetActive(true);
        if (Camera.Main is { } view)
            (_covered, view.Enabled) = (view, false);
    }

    public void HideLoadingPanel()
    {
        canvas.SetActive(false);
        Object.SetActive(false);
        if (_covered.IsAlive())
            _covered.Enabled = true;
        _covered = null;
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

    protected override void OnEnable()
    {
        loadingBarFill.Fill = _progress = 0f;
        Screen.IsCovered = true;
    }

    protected override void OnDisable() => Screen.IsCovered = false;

    protected override void Update() => loadingBarFill.Fill = Maths.Lerp(loadingBarFill.Fill, _progress, Time.Delta * CatchUpPerSecond);
}
