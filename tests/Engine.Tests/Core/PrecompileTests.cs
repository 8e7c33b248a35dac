/*
 * Checks that compiling an assembly ahead spares the first caller the work, and that it runs no
 * static initializer. A test awaits Precompile.Assemblies, then compares the runtime's count of
 * methods compiled on its own thread before and after a first call; equal counts mean that nothing
 * was left to compile.
 */
using System.Runtime;

namespace Engine.Tests.Core;

public sealed class PrecompileTests
{
    private static bool woke;

    // Content's static constructors make things on the main thread: compiling must not run them.
    private static class Untouched
    {
        /// <summary>
        /// Calls Wake when the class is initialized, so woke tells whether anything has set that
        /// off.
        /// </summary>
        private static readonly int Start = Wake();

        public static int Sum(int[] values)
        {
            int sum = Start;
            foreach (int value in values)
                sum += value;
            return sum;
        }

        private static int Wake()
        {
            woke = true;
            return 0;
        }
    }

    private readonly record struct Reading(int Metres, float Weight);

    // The list's code for a struct of this assembly's own is carried compiled by no assembly.
    private static class Weighed
    {
        public static float Heaviest(int[] metres)
        {
            // Generic code over a struct is compiled for that struct alone, whereas reference
            // types share theirs. The test adds five readings, one more than a list's first
            // capacity of four, so the list's growth is needed as well.
            var readings = new List<Reading>();
            foreach (int each in metres)
                readings.Add(new Reading(each, each * 0.5f));

            float heaviest = readings[0].Weight;
            foreach (Reading reading in readings)
                heaviest = MathF.Max(heaviest, reading.Weight);
            return readings.Count > 0 ? heaviest : 0f;
        }
    }

    [Fact]
    public async Task AMethodCompiledAheadIsNotCompiledAgainByItsFirstCallerWhoAloneWakesItsClass()
    {
        await Precompile.Assemblies(typeof(PrecompileTests).Assembly);
        Assert.False(woke);
        // A repeated request for the same assembly has nothing left to wait for.
        Assert.True(Precompile.Assemblies(typeof(PrecompileTests).Assembly).IsCompletedSuccessfully);

        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = Untouched.Sum([1, 2, 3]);
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal((6, true), (sum, woke));
    }

    [Fact]
    public async Task TheGenericCodeAMethodCallsForItsOwnStructsIsCompiledAheadWithIt()
    {
        await Precompile.Assemblies(typeof(PrecompileTests).Assembly);

        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        float heaviest = Weighed.Heaviest([3, 9, 4, 1, 7]);
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(4.5f, heaviest);
    }
}
