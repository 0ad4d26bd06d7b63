using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Themes;

namespace Korvell.Game.Daily;

/// <summary>One day of the gift calendar.</summary>
public sealed class GiftCell : UiBehaviour
{
    private const int DaysShownAhead = 4;
    private const float PulseSpeed = 0.7f;

    /// <summary>The icon of each kind of gift, from kind 1.</summary>
    private static readonly string[] Icons = ["Coin", "Coin", "Coins", "CoinChest", "Gems", "GemChest"];

    private static readonly Colour CollectedColour = Palette.Good.WithAlpha(0.18f);
    private static readonly (Colour First, Colour Second) MoneyPulse = (new(0.85f, 0.8f, 0.23f), new(0.64f, 0.42f, 0));
    private static readonly (Colour First, Colour Second) GemPulse = (new(0.97f, 0.93f, 0.7f), new(0.8f, 0.33f, 0.26f));

    public required int Day { get; init; }
    public required Graphic daysImage { get; init; }

    /// <summary>Covers the middle of today's cell, so that only a frame pulses around its gift.</summary>
    public required UiBehaviour Inlay { get; init; }

    public required Picture Icon { get; init; }

    /// <summary>Stands in for a gift that is too far ahead to be shown.</summary>
    public required UiBehaviour Wrapped { get; init; }

    public required UiBehaviour missed { get; init; }
    public required UiBehaviour Collected { get; init; }

    public static Artwork ArtOf(int kind) => Theme.IconArt(Icons[kind - 1]);

    public void Draw(GiftMonth month)
    {
        Visible = Day <= month.Length;
        if (!Visible)
            return;

        int kind = month.KindOf(Day);
        // A coming day has not been collected, whatever a clock set ahead wrote for it.
        Collected.Visible = Day == month.Today ? month.IsCollected : Day < month.Today && GiftKeys.DayCollected(Day).Value;
        missed.Visible = Day < month.Today && !Collected.Visible;
        Wrapped.Visible = Day > month.Today + DaysShownAhead;
        Icon.Visible = !missed.Visible && !Wrapped.Visible;
        Icon.Artwork = ArtOf(kind);
        var giftColour = Day < month.Today ? CollectedColour : Palette.Button;
        daysImage.Colour = Icon.Visible ? giftColour : Palette.Track;

        daysImage.Owner.Get<ColorPulse>()?.Remove();
        Inlay.Visible = Day == month.Today;
        if (Inlay.Visible)
            Pulse(kind);
    }

    private void Pulse(int kind)
    {
        var (first, second) = kind >= GiftMonth.GemStreak ? GemPulse : MoneyPulse;
        daysImage.Owner.Add(new ColorPulse { firstColor = first, secondColor = second, speed = PulseSpeed });
    }
}
