namespace Torquin.UI.MainMenu;

/// <summary>The keys of the menu, before the game has its controls: Esc backs out of the screen that is open.</summary>
public sealed class MenuKeys : Component
{
    /// <summary>Of those that share a key, the first whose button can be reached is pressed.</summary>
    public List<KeyBinding> bindings = [];

    protected override void Update()
    {
        if (!Input.HasFocus || UiInput.IsTyping)
            return;

        var spent = new HashSet<Key>();
        foreach (KeyBinding binding in bindings)
        {
            if (!spent.Contains(binding.Key) && binding.TryPress())
                spent.Add(binding.Key);
        }
    }
}
