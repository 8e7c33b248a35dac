namespace Torquin.Gameplay.Props;

/// <summary>Money that lies about.</summary>
public sealed class MoneyProp : Entity;
