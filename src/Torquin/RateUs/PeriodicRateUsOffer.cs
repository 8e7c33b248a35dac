namespace Torquin.RateUs;

/// <summary>Marks an object that would repeat the offer to rate the game. It does nothing itself.</summary>
public sealed class PeriodicRateUsOffer : Component;
