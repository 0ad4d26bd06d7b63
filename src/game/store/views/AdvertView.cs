/*
 * Lays out the advert's screen around a HouseAdvert, which is attached to the backdrop and so
 * lives as long as the screen does.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>The house advert's screen: a picture under the logo and a slogan, with a countdown and a way out.</summary>
internal static class AdvertView
{
    public static FadeGroup Build(bool rewarded, Action<AdvertResult> ended)
    {
        // The advert is made before the layout because both need the same four widgets: it holds
        // them in order to change them, and the backdrop puts them in their places.
        var advert = new HouseAdvert(rewarded, ended)
        {
            Picture = Theme.Picture(null, Framing.Cover),
            Slogan = Theme.Title(size: 84).Left().Haloed(),
            Countdown = Theme.Number(size: 48).Named("Countdown"),
            Ring = Theme.Ring(Palette.Accent),
        };

        // Whether a reward is at stake changes the text of the skip button, not the layout.
        return Theme.Backdrop("Advert",
            advert.Picture.Stretch(),
            Theme.Scrim(Anchor.Bottom, 260, opacity: 1),
            Theme.Logo(width: 560).At(Anchor.TopLeft, 56, -48),
            Theme.Group("Timer", Theme.Disc(), advert.Ring.Stretch(), advert.Countdown.Stretch())
                .Sized(116, 116).At(Anchor.TopRight, -56, -48),
            advert.Slogan.Sized(1700, 110).At(Anchor.TopLeft, 64, -200),
            Theme.Label("Advert_Note", 26).Haloed().At(Anchor.BottomLeft, 64, 70),
            Theme.Button("Skip", rewarded ? "Advert_SkipReward" : "Advert_Skip", advert.Skip, "Skip")
                .OnKey(Key.Escape).At(Anchor.BottomRight, -56, 48)).Also(advert);
    }
}
