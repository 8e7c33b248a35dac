namespace Torquin.CoreData;

/// <summary>Keeps the latest values, writing over the oldest.</summary>
public class CircularBuffer<T>(int size)
{
    public T[] array = new T[size];
    public int size = size;

    /// <summary>The slot that the next value goes into.</summary>
    public int index;

    public CircularBuffer(CircularBuffer<T> other) : this(other.size)
    {
        index = other.index;
        other.array.CopyTo(array, 0);
    }

    public void Add(T obj)
    {
        array[index] = obj;
        index = (index + 1) % size;
    }

    public T Last() => array[(index + size - 1) % size];
}
