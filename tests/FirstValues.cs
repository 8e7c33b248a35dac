using System.Runtime.CompilerServices;

/// <summary>Lets the engine note the first value of all static state before any test can change it.</summary>
internal static class FirstValues
{
    [ModuleInitializer]
    internal static void Note() => FreshStart.ResetAll();
}
