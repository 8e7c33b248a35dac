using System.Runtime;

namespace Engine.Tests.Core;

public sealed class PrecompileTests
{
    private static bool woke;

    // Content's static constructors make things on the main thread: compiling must not run them.
    private static class Untouched
    {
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

    [Fact]
    public async Task AMethodCompiledAheadIsNotCompiledAgainByItsFirstCallerWhoAloneWakesItsClass()
    {
        await Precompile.Assemblies(typeof(PrecompileTests).Assembly);
        Assert.False(woke);
        Assert.True(Precompile.Assemblies(typeof(PrecompileTests).Assembly).IsCompletedSuccessfully);

        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = Untouched.Sum([1, 2, 3]);
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal((6, true), (sum, woke));
    }
}
