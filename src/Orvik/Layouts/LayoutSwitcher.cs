namespace Orvik;

/// <summary>Steps round a list of layouts.</summary>
public sealed class LayoutSwitcher : Component
{
    internal List<LayoutBase> _layouts = [];
    internal int _index;

    /// <summary>Does not change where the next step starts from.</summary>
    public void SetLayout(int index, Action? onDone, bool animated) => _layouts[index].SetLayout(onDone, animated);

    public void SetNextLayout() => Step(1);

    public void SetPrevLayout() => Step(-1);

    private void Step(int direction)
    {
        if (_layouts.Count == 0)
            return;

        _index = (_index + direction + _layouts.Count) % _layouts.Count;
        SetLayout(_index, null, animated: false);
    }
}
