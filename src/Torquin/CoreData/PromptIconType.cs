namespace Torquin.CoreData;

/// <summary>The icon beside an on-screen prompt.</summary>
public enum PromptIconType
{
    None = 0,
    Default = 1,
    Warning = 2,
    Info = 3,
    Tool = 4,
}
