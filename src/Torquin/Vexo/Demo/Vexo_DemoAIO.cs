/// <summary>The demonstrations' menu: it stays across scene loads, opens a demonstration by its index and offers the way back.</summary>
public sealed class Vexo_DemoAIO : Component
{
    [FreshStart] public static Vexo_DemoAIO? Instance;

    public SceneObject? content, loading, back;

    /// <summary>The buttons and the notes of the ordinary demonstrations, and of those that show the package's own screens.</summary>
    public List<Button> demoButtons = [], screenDemoButtons = [];
    public SceneObject? demoInfo, screenDemoInfo;

    /// <summary>The demonstrations of the second group, by name.</summary>
    public string[] screenDemos = [];

    /// <summary>Where the menu was opened, to which the way back leads: the first scene that it sees loaded.</summary>
    private int home = -1;

    public void LoadScene(int index)
    {
        loading?.SetActive(true);
        bool screens = screenDemos.Contains(Scenes.Names.ElementAtOrDefault(index));
        demoInfo?.SetActive(!screens);
        screenDemoInfo?.SetActive(screens);
        Scenes.Load(index);
    }

    public void GoBack() => LoadScene(home);

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnEnable() => Scenes.Loaded += Changed;

    protected override void OnDisable() => Scenes.Loaded -= Changed;

    private void Changed(Scene scene, bool additive)
    {
        if (additive)
            return;
        if (home < 0)
            home = scene.Index;
        loading?.SetActive(false);
        back?.SetActive(scene.Index != home);
        content?.SetActive(scene.Index == home);
    }
}
