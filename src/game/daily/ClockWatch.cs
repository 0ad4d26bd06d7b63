namespace Korvell.Game.Daily;

/// <summary>
/// Looks at the clock's day while the garage is open, so that a clock set back to before the open days is found on the
/// day on which the game runs so, whether or not the gift or the missions are looked at that day. That day alone then
/// keeps what the later day took; a new day begins only when a panel is opened.
/// </summary>
public sealed class ClockWatch : Behaviour
{
    private DateTime seen;

    protected override void OnFrame()
    {
        var today = Engine.LocalNow.Date;
        if (today == seen)
            return;

        seen = today;
        DailySet.Notice(today);
        GiftMonth.Notice(today);
    }
}
