/*
 * Keeps a cursor on the next free cell and turns it into a local position on the x-z plane, raised
 * by the layer. Taking a position moves the cursor on, and stepping back returns to the cell
 * filled last. The grid's lengths and start must be set first, since the cursor wraps at those
 * lengths.
 */
namespace Orvik;

/// <summary>A grid that is filled cell by cell, row by row and layer upon layer, and emptied in the reverse order.</summary>
public sealed class RectGridStack : RectGrid
{
    public float layerHeight;

    public int currentCount { get; set; }

    public int nextX1 { get; set; }

    public int nextX2 { get; set; }

    public int currentY { get; set; }

    private Vector3 NextPosition => GetPositionXZ(nextX1, nextX2).WithY(layerHeight * currentY);

    public Vector3 GetPositionAndMoveNext()
    {
        var position = NextPosition;
        currentCount++;
        nextX1++;
        CorrectCoordinates();
        return position;
    }

    public void MovePositionBack()
    {
        currentCount = Math.Max(currentCount - 1, 0);
        // At the very first cell a step back would borrow from a layer below 0.
        if ((nextX1, nextX2, currentY) == (0, 0, 0))
            return;

        nextX1--;
        CorrectCoordinates();
    }

    public Vector3 GetPrevLocalPos()
    {
        MovePositionBack();
        return NextPosition;
    }

    public Vector3 GetLocalTopMostPosition() => localStartPos + Vector3.Up * (layerHeight * currentY);

    public Vector3 GetWorldTopMostPosition() => GetWorld(GetLocalTopMostPosition());

    public void Empty() => nextX1 = nextX2 = currentY = currentCount = 0;

    /// <summary>
    /// Carries or borrows one step at a time. In a 2 by 2 grid the fourth cell leads to (0, 0) on
    /// layer 1, and stepping back from there gives (1, 1) on layer 0.
    /// </summary>
    private void CorrectCoordinates()
    {
        if (nextX1 >= lengthX1)
        {
            nextX1 = 0;
            if (++nextX2 >= lengthX2)
                (nextX2, currentY) = (0, currentY + 1);
        }
        else if (nextX1 < 0)
        {
            nextX1 = lengthX1 - 1;
            if (--nextX2 < 0)
                (nextX2, currentY) = (lengthX2 - 1, currentY - 1);
        }
    }
}
