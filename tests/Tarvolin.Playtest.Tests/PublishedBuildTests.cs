using System.Diagnostics;
using System.Text.Json.Nodes;
using Tarvolin.Testing;

namespace Tarvolin.Playtest.Tests;

/// <summary>
/// Players run the tool and the game compiled ahead of time, and these tests run them under the runtime's compiler: a
/// seed must fly the same in both, frame by frame, or what the tests find says nothing of the published game.
/// </summary>
public sealed class PublishedBuildTests
{
    /// <summary>The published tool to compare, which `scripts/test` publishes before it runs the tests.</summary>
    internal const string Variable = "TARVOLIN_PUBLISHED_PLAYTEST";

    static readonly string[] Flight = ["fly", "--pilot", "ace", "--seed", "10", "--minutes", "2"];

    /// <summary>What a run measured of the machine rather than of the flight.</summary>
    static readonly string[] Timings = ["stepMicros", "bytesPerStep"];

    [PublishedBuildFact]
    public async Task The_published_tool_flies_a_seed_as_the_tested_one_does()
    {
        var published = Environment.GetEnvironmentVariable(Variable) ?? "";
        Assert.True(File.Exists(published), $"{Variable} names no published tool: '{published}'.");
        using var folder = new TemporaryFolder();

        var tested = Fly(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Tarvolin.Playtest.dll")], folder.PathOf("tested.trace"));
        var shipped = Fly(published, [], folder.PathOf("published.trace"));
        var (testedRun, shippedRun) = (await tested, await shipped);

        Assert.Equal(testedRun.Figures, shippedRun.Figures);
        Assert.True(testedRun.Frames.Length > 50 * 60, $"The flight lasted {testedRun.Frames.Length} frames.");
        var parting = testedRun.Frames.Zip(shippedRun.Frames).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(parting == testedRun.Frames.Length && parting == shippedRun.Frames.Length,
            $"The builds part at frame {parting}:\n{testedRun.Frames.ElementAtOrDefault(parting)}\n{shippedRun.Frames.ElementAtOrDefault(parting)}");
    }

    /// <summary>Flies in a process of its own, and gives the report without its timings, and the frames.</summary>
    static async Task<(string Figures, string[] Frames)> Fly(string program, string[] before, string trace)
    {
        var start = new ProcessStartInfo(program, [.. before, .. Flight, "--trace", trace])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(3));
        var lines = (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(process.ExitCode == 0 && lines.Length > 0, $"{program} failed ({process.ExitCode}):\n{await output}\n{await errors}");

        var figures = JsonNode.Parse(lines[^1])!.AsObject();
        foreach (var timing in Timings)
            Assert.True(figures.Remove(timing), $"The report has no {timing}.");
        return (figures.ToJsonString(), File.ReadAllLines(trace));
    }
}

/// <summary>Skipped where no published tool is named, unless under CI, where the test must run.</summary>
sealed class PublishedBuildFactAttribute : FactAttribute
{
    public PublishedBuildFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(PublishedBuildTests.Variable) is null && Environment.GetEnvironmentVariable("CI") is null)
            Skip = $"Publish the playtest tool and name its program in {PublishedBuildTests.Variable}, as scripts/test does.";
    }
}
