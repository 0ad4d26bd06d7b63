/*
 * Draws one face of the speedometer for one full scale and one unit. A single loop walks the
 * speeds from zero to the end, writing each tick as an SVG path and each number as a text node.
 * The face comes back hidden, so whoever holds the set of faces must show the right one.
 */
using System.Text;
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Run.Views;

/// <summary>The ticks and numbers of a dial that ends at a given speed.</summary>
internal static class DialFace
{
    public const float StartAngle = -150;
    public const float Sweep = 300;

    private const int TicksPerNumber = 4;
    private const float NumberRadius = 0.315f;

    public static UiRect Build(float fullScaleKph, bool metric)
    {
        // The scale is given in km/h, so for miles only the end is converted and the same sweep
        // covers fewer units.
        float end = metric ? fullScaleKph : (float)(fullScaleKph / Units.KilometresPerMile);
        // At 200 km/h the numbers stand 40 apart with a tick every 10. In miles the end is about
        // 124.3, with numbers 20 apart up to 120, which lies at about 140 degrees, short of the
        // end of the sweep.
        float numberStep = fullScaleKph / (metric ? 5 : 10);
        // The name holds scale and unit because it also names the SVG artwork below, which differs
        // from face to face.
        var face = Theme.Group($"Face{fullScaleKph}{(metric ? "kph" : "mph")}").Hidden();
        var ticks = new StringBuilder();
        for (int tick = 0; tick * numberStep / TicksPerNumber <= end; tick++)
        {
            float speed = tick * numberStep / TicksPerNumber;
            float angle = StartAngle + Sweep * speed / end;
            var (length, width, opacity) = tick % TicksPerNumber == 0 ? (10, 2.4, 1) : (5, 1.3, 0.55);
            ticks.Append($"<path d='M0 -87v{length}' transform='rotate({angle})' stroke-width='{width}' opacity='{opacity}'/>");
            if (tick % TicksPerNumber == 0)
            {
                // Angles run clockwise from straight up, hence sine for x and cosine for y: -150
                // falls at the lower left, in line with the SVG rotation of the ticks.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                var at = Anchor.Centre + new Vector2(sin, cos) * NumberRadius;
                face.With(Theme.Text($"{speed}", 21).In(Typeface.Bold).Tinted(Palette.Muted).At(at).Pivoted(Anchor.Centre));
            }
        }

        string svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="-100 -100 200 200">
              <g stroke="#fff">{ticks}</g>
            </svg>
            """;
        return face.With(
            Theme.Picture(Artwork.FromSvg(face.Owner.Name, svg)),
            Theme.Caption(metric ? "Unit_Kph" : "Unit_Mph", 19).At(Anchor.Centre, 0, -40));
    }
}
