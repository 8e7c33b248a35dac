namespace Torquin.RateUs;

/// <summary>The place for an offer to rate the game. No screen makes one, so it ends at once.</summary>
public static class RateUsOffer
{
    [FreshStart] public static bool IsOfferGoing { get; set; }

    public static Task MakeOffer(GameWorld world, Action? callback) => Task.CompletedTask;
}
