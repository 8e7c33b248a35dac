namespace Torquin.CoreData;

/// <summary>Resource paths of templates.</summary>
public static class PrefabsPaths
{
    public const string CharacterPreview = "prefabs/char_preview";
}
