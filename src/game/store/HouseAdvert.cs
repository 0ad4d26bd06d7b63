/*
 * Plays slides against a clock: OnFrame adds the time passed and redraws through Show until the
 * length is reached, then reports Finished, while Skip reports Skipped. Both go to the ended
 * callback, which has to act on the result, as nothing here pays a reward or closes the advert.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Store;

/// <summary>The game's advert for itself: slogans over pictures of the road, until the countdown ends or it is skipped.</summary>
public sealed class HouseAdvert(bool rewarded, Action<AdvertResult> ended) : Behaviour
{
    public const float PlainSeconds = 5;
    public const float RewardedSeconds = 15;

    private const float SecondsPerSlide = 5;

    private static readonly (int Background, string Slogan)[] Slides =
        [(1, "Advert_1"), (3, "Advert_2"), (5, "Advert_3"), (7, "Advert_4")];

    private readonly float seconds = rewarded ? RewardedSeconds : PlainSeconds;
    private readonly int firstSlide = Dice.Int(0, Slides.Length);
    private float watched;

    public required Picture Picture { get; init; }
    public required Label Slogan { get; init; }
    public required Label Countdown { get; init; }
    public required Fillable Ring { get; init; }

    public void Skip() => ended(AdvertResult.Skipped);

    protected override void OnCreate() => Show();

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
        // A rewarded advert runs through three slides, a plain one keeps to a single slide.
        // Starting at 3 with 7 seconds watched gives (3 + 1) % 4 = 0, so the slides wrap round.
        var (background, sloganKey) = Slides[(firstSlide + (int)(watched / SecondsPerSlide)) % Slides.Length];
        Picture.Artwork = LoadingScreenBarSystem.Background(background);
        Slogan.Text = LocalizationManager.Text(sloganKey);
        // Rounded up, so the last part of a second still reads 1.
        Countdown.Text = $"{MathF.Ceiling(seconds - watched)}";
        Ring.Fill = 1 - watched / seconds;
    }
}
