/*
 * Runs a timed slide show that ends itself. Each frame adds real time to the time watched and
 * redraws the picture, slogan, countdown and ring from that one number, until the advert's length
 * is reached and the result is reported. Skipping reports through the same callback. Nothing here
 * closes the screen: that is up to the receiver of the result.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>The game's advert for itself: slogans over pictures of the road, until the countdown ends or it is skipped.</summary>
public sealed class HouseAdvert(float seconds, Action<AdvertResult> ended) : Behaviour
{
    public const float PlainSeconds = 5;
    public const float RewardedSeconds = 15;

    private const float SecondsPerSlide = 5;

    private static readonly (string Art, string Slogan)[] Slides =
    [
        ("Art/Loading/1", "Advert_1"),
        ("Art/Loading/3", "Advert_2"),
        ("Art/Loading/5", "Advert_3"),
        ("Art/Loading/7", "Advert_4"),
    ];

    /// <summary>
    /// A random start lets even the plain advert, which is long enough for one slide only, vary
    /// from one showing to the next.
    /// </summary>
    private readonly int firstSlide = Dice.Int(0, Slides.Length);
    private readonly Picture picture = Theme.Picture(null, Framing.Cover);
    private readonly Label slogan = Theme.Title(size: 84).Left().Haloed();
    private readonly Label countdown = Theme.Number(size: 48).Named("Countdown");
    private readonly Arc ring = Theme.Ring(Palette.Accent);
    private float watched;

    public static FadeGroup Build(bool rewarded, Action<AdvertResult> ended)
    {
        var advert = new HouseAdvert(rewarded ? RewardedSeconds : PlainSeconds, ended);
        // Fills in the first slide at once, so that the screen doesn't appear without a picture
        // before its first frame.
        advert.Show();
        return Theme.Backdrop("Advert",
            advert.picture.Stretch(),
            Theme.Box(Palette.Ink).Shaded(Palette.Ink.WithAlpha(0), Palette.Ink).Dock(Anchor.Bottom, 260),
            Theme.Picture(Artwork.Load("Art/Logo")).Sized(560, 140).At(Anchor.TopLeft, 56, -48),
            Theme.Group("Timer", Theme.Disc(), advert.ring.Stretch(), advert.countdown.Stretch())
                .Sized(116, 116).At(Anchor.TopRight, -56, -48),
            advert.slogan.Sized(1700, 110).At(Anchor.TopLeft, 64, -200),
            Theme.Label("Advert_Note", 26).Haloed().At(Anchor.BottomLeft, 64, 70),
            Theme.Button("Skip", rewarded ? "Advert_SkipReward" : "Advert_Skip", () => ended(AdvertResult.Skipped), "Skip")
                .OnKey(Key.Escape).At(Anchor.BottomRight, -56, 48)).Also(advert);
    }

    protected override void OnFrame()
    {
        watched += Time.RealDelta;
        if (watched < seconds)
            Show();
        else
            ended(AdvertResult.Finished);
    }

    private void Show()
    {
        // Goes round the slides: starting at 3, after 7 seconds, (3 + 1) % 4 gives slide 0.
        var (art, sloganKey) = Slides[(firstSlide + (int)(watched / SecondsPerSlide)) % Slides.Length];
        picture.Artwork = Artwork.Load(art);
        slogan.Text = LocalizationManager.Text(sloganKey);
        // Rounded up, so 4.2 of 5 seconds leaves "1", and "0" is not reached while the advert
        // runs.
        countdown.Text = $"{MathF.Ceiling(seconds - watched)}";
        ring.Fill = 1 - watched / seconds;
    }
}
