namespace Torquin.Content.Valley;

/// <summary>Switches objects on a few in each frame, where all at once would make the game stutter.</summary>
public sealed class GradualWake : Component
{
    private const int PerFrame = 6;

    public List<SceneObject> Sleepers { get; set; } = [];

    protected override void Update()
    {
        for (int i = 0; i < PerFrame && Sleepers.Count > 0; i++)
        {
            Sleepers[^1].SetActive(true);
            Sleepers.RemoveAt(Sleepers.Count - 1);
        }
        Enabled = Sleepers.Count > 0;
    }
}
