/*
 * Checks how the road is laid ahead of the car and taken up behind it. Carry moves the car by hand
 * instead of driving, and the frames that follow let the road catch up. The tests then look at the
 * pieces in use for gaps, for their order and for the traffic they ask for. LetterOf turns a piece
 * into one character, so that a long road can be judged by regular expressions.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Playtesting.Road;

namespace Korvell.Tests.Game.Road;

public sealed class RoadStreamingTests
{
    [Theory]
    [InlineData(SceneNames.Downtown, false)]
    [InlineData(SceneNames.Outskirts, true)]
    [InlineData(SceneNames.Desert, false)]
    public void ALongRoadIsWholeAndFollowsTheRulesOfCrossingsAndTunnels(string map, bool hasTunnels)
    {
        using var game = Playtest.InRun(new RunPlan { Map = map });
        var survey = new RoadSurvey(game);
        var pieces = game.Engine.Scenes.FindAll<RoadMoving>();
        // Sorted by position, so the letters read in road order. A piece seen again at the same
        // place overwrites its own entry, and a recycled one adds a new entry further on.
        var laid = new SortedDictionary<float, char>();
        for (int hop = 0; hop < 300; hop++)
        {
            Carry(game, 40).Frames(2);
            Assert.Null(survey.FindGap());
            foreach (var piece in pieces.Where(piece => piece.IsRunning && piece.Owner.Get<SpawnOffset>() is not null))
                laid[piece.Owner.Position.Z] = LetterOf(piece.mainRoot!.Name);
        }

        string road = string.Concat(laid.Values);
        Assert.Empty(survey.DryPools);
        // A tunnel is an entrance, one to three middles and an exit, with open road before it.
        // Only the last may be unfinished, where the laid road ends.
        Assert.Matches(@"^([-+]+(\[={1,3}\])?)+(\[=*)?$", road);
        // Two crossings may not follow each other, even with a tunnel between them: "++" and
        // "+[==]+" fail, "+-+" passes.
        Assert.DoesNotMatch(@"\+(\[=*\])?\+", road);
        Assert.Equal((true, hasTunnels), (road.Contains('+'), road.Contains('[')));
    }

    [Theory]
    [InlineData(TrafficDensity.Small, new[] { 0, 1 })]
    [InlineData(TrafficDensity.Medium, new[] { 2, 3 })]
    [InlineData(TrafficDensity.Big, new[] { 2, 3, 4, 5 })]
    public void EachGroupAsksForCarsByTheDensity(TrafficDensity density, int[] expected)
    {
        using var game = Playtest.AtBriefing(new RunPlan { Traffic = density });
        var asked = new SortedSet<int>();
        game.Find<WorldPooller>().TrafficWanted += (cars, _) => asked.Add(cars);

        for (int hop = 0; hop < 40; hop++)
            Carry(game, WorldPooller.PieceLength).Frames(1);

        // The sets must match exactly, so 40 hops have to produce every expected number and no
        // other.
        Assert.Equal(expected, asked);
    }

    [Fact]
    public void PiecesLeftBehindWaitWhileTimeOrRecyclingIsStoppedAndThenReturnEvenIfNeverSeen()
    {
        using var game = Playtest.InRun();
        var pieces = game.Engine.Scenes.FindAll<RoadMoving>();
        // Without a camera no piece comes into view, so recycling cannot depend on a piece having
        // been seen first.
        game.Find<Camera>().Enabled = false;
        game.Engine.Time.Pace = 0;
        Carry(game, 130).Frames(5);
        Assert.Equal(-48, Rearmost());

        (game.Engine.Time.Pace, WorldPooller.stopEverything) = (1, true);
        game.Frames(2);
        Assert.Equal(-48, Rearmost());

        WorldPooller.stopEverything = false;
        game.Frames(2);
        // The rear end of the road has followed the car at last, yet still reaches at least 20
        // metres behind it.
        Assert.InRange(game.Car.Owner.Position.Z - Rearmost(), 20, 68);
        Assert.Null(new RoadSurvey(game).FindGap());

        float Rearmost() => pieces.Where(piece => piece.IsRunning).Min(piece => piece.Owner.Position.Z);
    }

    private static Playtest Carry(Playtest game, float metres)
    {
        // A kinematic body is not moved by forces or gravity, so the car travels by these hops
        // alone.
        game.Car.rigi.IsKinematic = true;
        game.Car.Owner.Position += Vector3.UnitZ * metres;
        return game;
    }

    /// <summary>
    /// Any pool not named here reads as a crossing, so a new kind of plain piece needs its own
    /// letter or it will break the rule on neighbours.
    /// </summary>
    private static char LetterOf(string pool) => pool switch
    {
        "Straight" => '-',
        "Tunnel entrance" => '[',
        "Tunnel middle" => '=',
        "Tunnel exit" => ']',
        _ => '+',
    };
}
