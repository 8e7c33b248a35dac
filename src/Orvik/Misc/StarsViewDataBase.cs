namespace Orvik;

/// <summary>The star pictures of a rating, and the levels from which each is earned.</summary>
public sealed class StarsViewDataBase : Asset
{
    public List<int> levelsThresholds = [];
    public List<Sprite> images = [];
}
