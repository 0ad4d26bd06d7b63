/*
 * Hands Monkey.Play two fixed seeds, one of them rich, for three minutes each.
 */
using Korvell.Playtesting.Abuse;

namespace Korvell.Tests.Game;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void RandomInputBreaksNothingAndLeavesAWayHome(int seed, bool rich) => Monkey.Play(seed, rich, minutes: 3);
}
