using System.Runtime;

namespace Engine.Tests.Core;

public sealed class PrecompileTests
{
    private static class Untouched
    {
        public static int Sum(int[] values)
        {
            int sum = 0;
            foreach (int value in values)
                sum += value;
            return sum;
        }
    }

    [Fact]
    public async Task AMethodCompiledAheadIsNotCompiledAgainByItsFirstCaller()
    {
        await Precompile.Assemblies(typeof(PrecompileTests).Assembly);
        Assert.True(Precompile.Assemblies(typeof(PrecompileTests).Assembly).IsCompletedSuccessfully);

        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = Untouched.Sum([1, 2, 3]);
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(6, sum);
    }
}
