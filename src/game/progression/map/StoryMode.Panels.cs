using Korvell.Game.Core;

namespace Korvell.Game.Progression;

// The filters and the list of missions. While either panel is open, the map cannot be dragged.
public sealed partial class StoryMode
{
    private static readonly Colour ChosenFilter = new(0.4481132f, 1, 0.5672389f);

    public required UiBehaviour filteringOptionsPanel { get; init; }
    public required UiBehaviour filteredMissionListPanel { get; init; }

    /// <summary>Lies behind an open panel and closes it.</summary>
    public required UiBehaviour discardButton { get; init; }

    /// <summary>The face of each filter's button.</summary>
    public required IReadOnlyDictionary<MissionFilter, Graphic> FilterButtons { get; init; }

    /// <summary>Tell that the filter leaves nothing: the one on the map while no panel is open, the other in the list.</summary>
    public required (UiBehaviour OnMap, UiBehaviour InList) EmptyFilterNotes { get; init; }

    private bool isFilterEmpty;

    public void ShowFunnel() => ShowPanel(filteringOptionsPanel);

    public void ShowList() => ShowPanel(filteredMissionListPanel);

    public void HidePanels() => ShowPanel(null);

    public void ChangeFilter(MissionFilter whichFilter)
    {
        StoryKeys.Filter.Value = whichFilter;
        foreach (var (filter, face) in FilterButtons)
            face.Colour = filter == whichFilter ? ChosenFilter : Colour.White;
        SendShow(whichFilter);
    }

    private void SendShow(MissionFilter filter)
    {
        foreach (var marker in Markers)
            marker.ChangeFIltr(filter, playerLevel);
        isFilterEmpty = !Markers.Any(marker => marker.mayShow);
        ShowEmptyFilterNotes();
    }

    private void ShowEmptyFilterNotes()
    {
        EmptyFilterNotes.InList.Visible = isFilterEmpty;
        EmptyFilterNotes.OnMap.Visible = isFilterEmpty && !discardButton.Visible;
    }

    /// <summary>Also closes the tutorial's hint, which would lie over the panel.</summary>
    private void ShowPanel(UiBehaviour? panel)
    {
        Tutorial.Instance.QuitTut();
        discardButton.Visible = panel is not null;
        filteringOptionsPanel.Visible = panel == filteringOptionsPanel;
        filteredMissionListPanel.Visible = panel == filteredMissionListPanel;
        ShowEmptyFilterNotes();
    }
}
