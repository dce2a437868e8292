using System.Diagnostics;
using System.Text;
using Glimmora.Content;
using Glimmora.Window;

namespace Glimmora.Tests;

public sealed class NativeHeapTests
{
    private const string Variable = "GLIBC_TUNABLES=";

    [Theory]
    [InlineData(null, null, Variable + NativeHeap.Tunables)]
    [InlineData("", "", Variable + NativeHeap.Tunables)]
    [InlineData("glibc.rtld.optional_static_tls=4096", "glibc.rtld.optional_static_tls=4096", Variable + "glibc.rtld.optional_static_tls=4096:" + NativeHeap.Tunables)]
    // Set by the start before, or by the player: either way the program is not started again. The system's copy may show only the first.
    [InlineData(NativeHeap.Tunables, NativeHeap.Tunables, null)]
    [InlineData("glibc.rtld.optional_static_tls=4096", "glibc.rtld.optional_static_tls=4096:" + NativeHeap.Tunables, null)]
    [InlineData("glibc.malloc.arena_max=4", "glibc.malloc.arena_max=4", null)]
    public void The_heap_is_tuned_once_and_a_choice_of_the_players_is_kept(string? shown, string? given, string? expected)
    {
        string[] before = ["HOME=/home/player", .. shown is null ? [] : new[] { Variable + shown }, "LANG=zh_CN.UTF-8"];
        var tuned = NativeHeap.TunedEnvironment([.. before.Select(Encoding.ASCII.GetBytes)], given)?.Select(Encoding.ASCII.GetString).ToList();
        if (expected is null)
        {
            Assert.Null(tuned);
            return;
        }
        Assert.NotNull(tuned);
        Assert.Equal(expected, Assert.Single(tuned, entry => entry.StartsWith(Variable)));
        Assert.Equal(["HOME=/home/player", "LANG=zh_CN.UTF-8"], tuned.Where(entry => !entry.StartsWith(Variable)));
    }

    /// <summary>The tool starts itself again as the game does, in the same process, and still reads the steps it is given.</summary>
    [Fact]
    public void A_program_starts_again_with_the_tunables_keeping_its_id_and_its_input()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("GLIBC_TUNABLES")?.Contains("glibc.malloc.") == true)
            return;

        string tool = Path.Combine(ContentFolders.Find().Root, "artifacts/bin/Glimmora.Playtest/release/Glimmora.Playtest.dll");
        var start = new ProcessStartInfo("dotnet", [tool, "run", "-"]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var program = Process.Start(start)!;
        program.StandardInput.WriteLine("get DB_GOLD");
        string? answer = program.StandardOutput.ReadLine();
        Assert.StartsWith("DB_GOLD", answer);
        string environment = File.ReadAllText($"/proc/{program.Id}/environ");
        program.StandardInput.Close();
        program.WaitForExit();

        // The system shows only the first of them there, though the program is given all.
        Assert.Contains(environment.Split('\0'), entry => entry.StartsWith(Variable + "glibc.malloc."));
        Assert.Equal(0, program.ExitCode);
    }
}
