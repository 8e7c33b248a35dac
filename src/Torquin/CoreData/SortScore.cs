namespace Torquin.CoreData;

/// <summary>An object with the score by which it is sorted.</summary>
public class SortScore<T>
{
    public T? obj;
    public int score;
}
