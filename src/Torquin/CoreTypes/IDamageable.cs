namespace Torquin.CoreTypes;

/// <summary>Marks an object that a melee hit can damage.</summary>
public interface IDamageable;
