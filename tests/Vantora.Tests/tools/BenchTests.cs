/*
 * Checks how the bench command tells assemblies compiled ahead of time from others, both for one
 * file and for a folder, using assemblies that are at hand in any test run.
 */
using Vantora.Tools.Bench;

namespace Vantora.Tests.Tools;

public class BenchTests
{
    [Fact]
    public void Code_compiled_ahead_of_time_is_told_from_code_that_is_not()
    {
        // The runtime's own library is always compiled ahead of time, and the tests never are.
        Assert.True(BenchCommand.IsPrecompiled(typeof(object).Assembly.Location));
        Assert.False(BenchCommand.IsPrecompiled(typeof(BenchTests).Assembly.Location));

        using var folder = new TempFolder();
        // The runtime's library is copied under two names and the test assembly under a third.
        // Just the third may be reported, which shows that the contents decide and not the names.
        foreach (var name in new[] { "Vantora.Engine.dll", "Vantora.Game.dll" })
        {
            File.Copy(typeof(object).Assembly.Location, Path.Combine(folder.Path, name));
        }
        File.Copy(typeof(BenchTests).Assembly.Location, Path.Combine(folder.Path, "Vantora.Desktop.dll"));
        Assert.Equal(["Vantora.Desktop.dll"], BenchCommand.NotPrecompiled(folder.Path));
    }
}
