namespace Play.Tests;

public sealed partial class TestGame
{
    /// <summary>The person at the keyboard.</summary>
    public TestPlayer Player => new(this);
}
