/*
 * OpenTinyMods flips openedTinyMods and runs a routine that switches one card every DealSeconds.
 * ShowList swaps the list with the raw stats and paint buttons and notifies Flow. It runs before
 * the first card when opening, but after the last one when closing.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

// The five mod cards, which the mods button deals and gathers one at a time.
public sealed partial class TuneButtons
{
    private const float DealSeconds = 0.1f;

    private bool openedTinyMods;

    public required FadeGroup ModList { get; init; }
    public required IReadOnlyList<SceneObject> tunePanels { get; init; }

    private RoutineSlot Dealing => field ??= new(this);

    public void OpenTinyMods()
    {
        // A press while cards are still moving is dropped, so openedTinyMods can't flip under the
        // loop that reads it.
        if (!Dealing.IsRunning)
            Dealing.Start(OpenTinyModsies());
    }

    public void ShowSMallModiesOnBack()
    {
        ModsButton.Visible = ModList.Visible = true;
        foreach (var card in tunePanels)
            card.Active = true;
    }

    private IEnumerator<Wait> OpenTinyModsies()
    {
        MenuSoundLibrary.MS.PlayClick();
        openedTinyMods = !openedTinyMods;
        ModList.Interactable = openedTinyMods;
        if (openedTinyMods)
        {
            // Cards left active would appear together with the list instead of one by one.
            foreach (var card in tunePanels)
                card.Active = false;
            ShowList(true);
        }

        foreach (var card in tunePanels)
        {
            card.Active = openedTinyMods;
            yield return Wait.Seconds(DealSeconds);
        }

        if (!openedTinyMods)
            ShowList(false);
    }

    private void ShowList(bool shown)
    {
        ModList.Visible = shown;
        RawStatsButton.Visible = PaintButton.Visible = !shown;
        Flow.Show(Venue.ModList, shown);
    }
}
