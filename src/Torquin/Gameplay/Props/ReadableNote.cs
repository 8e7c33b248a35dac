namespace Torquin.Gameplay.Props;

/// <summary>A note, with the text keys of its title and content.</summary>
public sealed class ReadableNote : Entity
{
    public string titleId = "", contentId = "";
}
