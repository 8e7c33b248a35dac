namespace Torquin.Gameplay.Props;

/// <summary>The sauna and its stove.</summary>
public sealed class Sauna : Component;
