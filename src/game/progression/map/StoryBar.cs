using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>
/// The label of a mission, over its marker or in the list: the level it asks for and the medal won. A tap chooses it.
/// </summary>
public sealed class StoryBar : UiBehaviour
{
    public required StoryMission m_storyMission { get; init; }
    public required Label LevelText { get; init; }
    public required UiBehaviour Padlock { get; init; }
    public required Picture Medal { get; init; }
    public required UiBehaviour Highlight { get; init; }
    public required Artwork goldPassedMat { get; init; }
    public required Artwork silverPassedMat { get; init; }

    public void GoToMission()
    {
        m_storyMission.m_storyMode.GoToMission(m_storyMission.Marker.Number);
        ShowMission();
    }

    public void ShowMission() => m_storyMission.m_storyMode.SetMission(m_storyMission);

    protected override void OnCreate()
    {
        int levelRequied = m_storyMission.Marker.Level;
        LevelText.Text = $"{levelRequied}";
        bool isLocked = ProfileKeys.Level.Value < levelRequied;
        LevelText.Colour = isLocked ? Colour.Black : Colour.White;
        Padlock.Visible = isLocked;
        Medal.Visible = m_storyMission.Passed != PassState.NotPassed;
        Medal.Artwork = m_storyMission.Passed == PassState.Gold ? goldPassedMat : silverPassedMat;
    }
}
