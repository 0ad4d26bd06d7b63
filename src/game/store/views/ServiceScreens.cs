/*
 * Puts service screens on its own canvas and takes them away again. Every dialog goes through Ask,
 * which builds it, waits for one answer, removes it and passes the answer on; Show wraps Ask for
 * screens that can only be closed. Achievement cards take another way: they are queued, and a
 * routine started on enabling shows them one after another. While enabled, the object is
 * registered as the services' screens.
 */
using Korvell.Game.Core;
using Korvell.Game.Progression.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>Builds the local services' screens when they are asked for, on a canvas above all others.</summary>
internal sealed class ServiceScreens : Behaviour, IServiceScreens
{
    private const float AnnouncementSeconds = 2.1f;

    /// <summary>In a second.</summary>
    private const float AnnouncementFades = 4;

    private readonly Queue<string> unannounced = [];

    public void ConfirmPurchase(Product product, Action<bool> decided) =>
        Ask(answer => PurchaseView.Build(product, answer), decided);

    public void ShowAdvert(bool rewarded, Action<AdvertResult> ended) =>
        Ask(answer => AdvertView.Build(rewarded, answer), ended);

    public void ShowAchievements(IGamesRecords records) => Show(close => AchievementsView.Build(records, close));

    public void ShowLeaderboards(IGamesRecords records) => Show(close => LeaderboardsView.Build(records, close));

    public void AnnounceAchievement(string id) => unannounced.Enqueue(id);

    public void ExplainUnopenedLink(LinkResult why) => Notify("LinkNotice", "Link_Title", $"Link_{why}");

    public void Notify(string name, string titleKey, string textKey) => Show(close => Theme.Dialog(name, titleKey, 820, close,
        Theme.Paragraph(textKey).Sized(0, 110),
        Theme.MainButton("Ok", "Link_Ok", close)));

    protected override void OnEnable()
    {
        Engine.Services.Screens = this;
        Run(Announce());
    }

    protected override void OnDisable()
    {
        // Another instance may have registered itself in the meantime, and its entry must stay.
        if (Engine.Services.Screens == this)
            Engine.Services.Screens = null;
    }

    /// <summary>
    /// These screens have nothing to decide, so the answer is a dummy that only means "closed".
    /// </summary>
    private void Show(Func<Action, Behaviour> build) =>
        Ask<bool>(answer => build(() => answer(true)), _ => MenuSoundLibrary.MS.PlayGetBackClip());

    /// <summary>Shows a screen until it gives its answer. A click and a key in one frame still make only one.</summary>
    private void Ask<T>(Func<Action<T>, Behaviour> build, Action<T> answered)
    {
        // Declared before it is built, because the answer callback captures it. Until the build is
        // over it is null, and an answer is ignored.
        SceneObject? screen = null;
        screen = build(answer =>
        {
            if (screen is not { Active: true })
                return;

            // Switched off first, so that a second answer fails the check above. The receiver is
            // called last, when this screen is already out of the way of whatever it opens.
            screen.Active = false;
            screen.Destroy();
            answered(answer);
        }).Owner;
        Owner.With(screen.With(new Entrance()));
        MenuSoundLibrary.MS.PlayOpenClip();
    }

    private IEnumerator<Wait> Announce()
    {
        while (true)
        {
            yield return Wait.Until(() => unannounced.Count > 0);
            // One card is taken at a time and the rest wait. Each takes about 2.6 seconds: a
            // quarter to fade in, 2.1 to be read and a quarter to fade out, in real time, so that
            // a held game doesn't stop it.
            var card = Theme.Fader("Toast", AchievementsView.Announcement(unannounced.Dequeue()).At(Anchor.Top, 0, -120));
            card.Alpha = 0;
            this.With(card);
            MenuSoundLibrary.MS.PlayUnlockClip();
            yield return Wait.For(card.FadeTo(1, AnnouncementFades, realTime: true));
            yield return Wait.RealSeconds(AnnouncementSeconds);
            yield return Wait.For(card.FadeTo(0, AnnouncementFades, realTime: true));
            card.Owner.Destroy();
        }
    }
}
