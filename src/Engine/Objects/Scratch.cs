namespace Engine;

/// <summary>A list borrowed until the end of a <c>using</c>, for main-thread code that may be re-entered and must not allocate.</summary>
public readonly ref struct Scratch<T>
{
    private static readonly Stack<List<T>> Spare = [];

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Borrow() => new(Spare.TryPop(out List<T>? list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
