using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the methods of whole assemblies on workers, ahead of their first call, so that the frames of a first load do not stop
/// for the compiler. A generic method, or a method of a generic type, is compiled for each of its uses: those that the assemblies' own
/// methods make over structs are compiled with them, a few calls deep; the rest still wait for their first call.
/// What the engine finds out once about each class of component is found out on the way.
/// </summary>
public static class Precompile
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    // Compiled code lasts as long as the process, so this is not reset between runs.
    private static readonly HashSet<Assembly> Started = [];

    /// <summary>A quarter of the cores, so that the frame and the other work made ahead keep theirs.</summary>
    private static int Workers => Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>
    /// Returns at once, with the task that compiles. Each assembly is compiled once in a process, in the order given; the engine's
    /// is followed by its physics solver's.
    /// </summary>
    public static Task Assemblies(params IEnumerable<Assembly> assemblies)
    {
        Assembly engine = typeof(Precompile).Assembly;
        Assembly[] fresh;
        lock (Started)
            fresh = [.. assemblies.SelectMany(each => each == engine ? new[] { each, PhysicsWorld.SolverLibrary } : [each]).Where(Started.Add)];
        if (fresh.Length == 0)
            return Task.CompletedTask;

        var options = new ParallelOptions { MaxDegreeOfParallelism = Workers };
        var uses = new GenericUses();
        return Task.Run(() => Parallel.ForEach(fresh.SelectMany(TypesOf), options, type => CompileMethodsOf(type, uses)));
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static void CompileMethodsOf(Type type, GenericUses uses)
    {
        if (type.ContainsGenericParameters)
            return;
        if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            Try(() => _ = (ComponentTraits.Of(type), ClonedFields.Of(type)));
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (HasBody(method))
            {
                Try(() => RuntimeHelpers.PrepareMethod(method.MethodHandle));
                Try(() => uses.Of(method));
            }
        }
    }

    // What cannot be done now is done at the first call, as it would have been.
    private static void Try(Action ahead)
    {
        try
        {
            ahead();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
        }
    }

    private static bool HasBody(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
