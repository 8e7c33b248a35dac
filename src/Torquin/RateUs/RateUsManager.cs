namespace Torquin.RateUs;

/// <summary>Asks for a rating.</summary>
public sealed class RateUsManager : Component;
