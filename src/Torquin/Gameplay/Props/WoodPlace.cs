namespace Torquin.Gameplay.Props;

/// <summary>Where one piece of wood lies in a fireplace.</summary>
public sealed class WoodPlace
{
    public Transform place = null!;
    public FirewoodPiece? piece;

    /// <summary>Forgets a piece that has been taken away.</summary>
    public bool IsFull()
    {
        if (place.ChildCount == 0)
            piece = null;
        return piece.IsAlive();
    }
}
