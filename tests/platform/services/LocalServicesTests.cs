using System.Text.Json;
using Korvell.Game.Core;
using Korvell.Platform.Services.Local;

namespace Korvell.Tests.Platform.Services;

public sealed class LocalServicesTests
{
    private readonly MemoryFiles files = new();
    private readonly List<string> logged = [];

    [Fact]
    public void TheDataFoldersConfigurationOverridesOnlyWhatItNames()
    {
        files.Write("services.json", """{ "supportAddress": "help@example.org", "prices": { "removeads": "5 zł" } }""");
        using var engine = Start();
        var configuration = engine.Services.Configuration;
        Assert.Equal("help@example.org", configuration.SupportAddress);
        // The price the file leaves out keeps its default.
        Assert.Equal(("5 zł", "$0.99"), (configuration.Prices["removeads"], configuration.Prices["50gemsnormal"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{ "prices": { "removeads": null } }""")]
    [InlineData("""{ "friends": [null], "website": "https://a.example" }""")]
    [InlineData("""{ "website": "a", "website": "b" }""")]
    [InlineData("""{ "friends": "Ala", "M_NT_001": 5""")]
    [InlineData("""{ "friends": 1.5 }""")]
    public void MalformedFilesCostOneLineEachAndLeaveTheDefaults(string json)
    {
        string[] names = [ServiceConfiguration.FileName, LocalRemoteConfig.FileName, LocalGamesService.FileName];
        Array.ForEach(names, name => files.Write(name, json));
        using var engine = Start();
        RemoteAnswer? answer = null;
        engine.Services.RemoteConfig.Fetch(_ => { });
        // The second fetch must not log the bad file again, and its answer has to arrive without
        // an engine step.
        engine.Services.RemoteConfig.Fetch(fetched => answer = fetched);
        engine.Services.Games.ReportScore("board", 5);

        Assert.Equal(("", RemoteOrigin.Defaults), (engine.Services.Configuration.Website, answer?.Origin));
        // A log line begins with the name of its file, so equal lists mean one line per file, in
        // the order the services were used.
        Assert.Equal(names, logged.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void RemoteLimitsReplaceOnlyTheMissionsThatGetASensibleOne()
    {
        using var game = CoreStage.Start();
        // The limits are read before the file is written, to have the game's own values to compare
        // with.
        float[] own = Limits();
        game.DataFiles.Write(LocalRemoteConfig.FileName, """{ "M_NT_001": 77, "M_NT_002": 0, "M_NT_003": -4 }""");
        game.Frames(2);
        // 77 replaces the first limit, while 0 and -4 are ignored and leave the second and third
        // as they were.
        Assert.Equal([77, .. own[1..]], Limits());

        static float[] Limits() => [.. VehicleStats.Instance.storyHolder.Values.Select(mission => mission.normalMissionTimeFor)];
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", LinkResult.Opened)]
    [InlineData("HTTP://example.org", LinkResult.Opened)]
    [InlineData("mailto:?subject=a", LinkResult.Opened)]
    [InlineData("", LinkResult.NotConfigured)]
    [InlineData("file:///etc/passwd", LinkResult.Refused)]
    [InlineData("javascript:https://example.org", LinkResult.Refused)]
    [InlineData("--help", LinkResult.Refused)]
    [InlineData("https://example.org\" --run x", LinkResult.Refused)]
    public void OnlyWebAndMailLinksReachTheSystem(string link, LinkResult result)
    {
        using var game = Playtest.Stage();
        Assert.Equal(result, game.Engine.Services.Links.Open(link));
        // An accepted link is passed on unchanged, and a rejected one opens nothing.
        Assert.Equal(result == LinkResult.Opened ? [link] : [], game.OpenedLinks);
    }

    [Fact]
    public void TheAnalyticsFileKeepsItsNewestWholeLinesWithinItsBound()
    {
        using var engine = Start();
        for (int i = 0; i < 400; i++)
            engine.Services.Analytics.Send("Event", ("number", i), ("text", new string('\n', 500)), ("odd", float.NaN));

        string text = files.Read(LocalAnalytics.FileName)!;
        var numbers = text.TrimEnd().Split('\n')
            .Select(line => JsonElement.Parse(line).GetProperty("values").GetProperty("number").GetInt32());
        Assert.InRange(text.Length, 1, LocalAnalytics.LargestSize);
        // The surviving numbers must be the last ones without a gap: three survivors would be 397,
        // 398 and 399.
        Assert.Equal(Enumerable.Range(400 - numbers.Count(), numbers.Count()), numbers);
    }

    [Fact]
    public void ADataFolderThatHasGoneIsLoggedNotThrown()
    {
        using var folder = new TemporaryFolder();
        // The subfolder is never created, so these calls work on a missing directory.
        var disk = new DiskFiles(folder["gone"], new Log((_, line) => logged.Add(line)));
        disk.Write("a", "text");
        disk.Append("a", "text");
        // Read runs before the count is taken, so the 2 covers all three calls.
        Assert.Equal((null, 2), (disk.Read("a"), logged.Count));
    }

    private Engine Start() => new(new EngineHost { DataFiles = files, Log = new Log((_, line) => logged.Add(line)) });
}
