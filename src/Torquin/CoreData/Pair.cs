namespace Torquin.CoreData;

/// <summary>Two values that are authored together.</summary>
public class Pair<T1, T2>(T1 one, T2 two)
{
    public T1 one = one;
    public T2 two = two;

    public Pair() : this(default!, default!)
    {
    }
}
