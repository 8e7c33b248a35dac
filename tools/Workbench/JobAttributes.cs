namespace Torquin.Workbench;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, and after it the given arguments, as a named job.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class JobAttribute(string name, object[] arguments) : Attribute
{
    public string Name { get; } = name;
    public object[] Arguments { get; } = arguments;
}

/// <summary>The method sets a scene up; the picture is taken when it returns.</summary>
public sealed class ShotAttribute(string name, params object[] arguments) : JobAttribute(name, arguments);

/// <summary>The method returns a measured number, or a line that begins with one.</summary>
public sealed class FigureAttribute(string name, params object[] arguments) : JobAttribute(name, arguments)
{
    /// <summary>Measured in a process of its own, for what the process does only once, such as making models.</summary>
    public bool Alone { get; init; }
}
