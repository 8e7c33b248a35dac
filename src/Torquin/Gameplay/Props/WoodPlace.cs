namespace Torquin.Gameplay.Props;

/// <summary>Where one piece of wood lies in a fireplace.</summary>
public sealed class WoodPlace
{
    public Transform place = null!;
    public FirewoodPiece? piece;

    /// <summary>Forgets a piece that has been taken away. A piece still on its way holds the place, so that the next goes to another.</summary>
    public bool IsFull()
    {
        if (place.ChildCount == 0 && piece.OrNull()?.prop.placingOnto != place)
            piece = null;
        return piece.IsAlive();
    }
}
