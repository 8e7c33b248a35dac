namespace Torquin.Gameplay.Props;

/// <summary>An axe or a bat.</summary>
public sealed class MeleeWeapon : GenericHeldProp;
