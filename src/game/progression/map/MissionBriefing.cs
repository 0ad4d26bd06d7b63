/*
 * Fills the story map's panel from a mission marker and the mission's StoryItems. Show reveals the
 * details, writes the marker's level and conditions, then looks up goals and rewards by the
 * marker's number. Clear swaps the details for the invitation, and Refuse only replaces the text
 * of the bonus description, which the next Show of a known mission overwrites.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression;

/// <summary>The story map's panel about the chosen mission: where it is driven, what it asks and what it pays.</summary>
public sealed class MissionBriefing
{
    /// <summary>The story's missions, by number.</summary>
    public required IReadOnlyDictionary<int, StoryItems> Missions { get; init; }

    /// <summary>All that is shown only while a mission is chosen.</summary>
    public required UiBehaviour Details { get; init; }

    /// <summary>Stands in for the details while none is.</summary>
    public required UiBehaviour Invitation { get; init; }

    public required Label Number { get; init; }
    public required Label RequiredLevel { get; init; }
    public required Picture MapPicture { get; init; }

    /// <summary>Map, riding mode, traffic, time of day and weather.</summary>
    public required IReadOnlyList<(Picture Icon, Label Name)> Conditions { get; init; }

    public required Label standardRewardDescriptionText { get; init; }
    public required Label standardRewardValueText { get; init; }
    public required Label normalExperienceValueText { get; init; }
    public required Label specialRewardDescriptionText { get; init; }
    public required Label specialRewardValueText { get; init; }
    public required Label specialExperienceValueText { get; init; }
    public required UiBehaviour specialRewardNormalMoney { get; init; }
    public required UiBehaviour specialRewardSpecialMoney { get; init; }
    public required Label furtherText { get; init; }

    public void Clear() => ShowDetails(false);

    /// <summary>
    /// The mayLaunch flag only decides the colour of the level texts; nothing is blocked here.
    /// </summary>
    public void Show(MissionMarker marker, bool mayLaunch)
    {
        // Must come before the colours are set, because it turns furtherText white again.
        ShowDetails(true);
        Number.Text = LocalizationManager.Text("Story_Mission") + marker.Number;
        RequiredLevel.Text = LocalizationManager.Text("ReqLvl") + marker.Level;
        furtherText.Colour = RequiredLevel.Colour = mayLaunch ? Colour.White : Palette.Bad;
        MapPicture.Artwork = Theme.ChoiceArt(marker.Map);
        // Zip stops at the shorter list, so a surplus view would keep its earlier icon and name.
        foreach (var (view, (icon, key)) in Conditions.Zip(marker.Conditions.Descriptions))
        {
            view.Icon.Artwork = Theme.IconArt(icon);
            view.Name.Text = LocalizationManager.Text(key);
        }

        SetMissionValues(marker.Number);
    }

    /// <summary>Says why nothing was launched.</summary>
    public void Refuse() => specialRewardDescriptionText.Text = LocalizationManager.Text("YouNeedChooseStory");

    /// <summary>
    /// Exactly one of the two is visible. The colour is reset so that a red left by a refused level
    /// does not outlast its mission.
    /// </summary>
    private void ShowDetails(bool shown)
    {
        Details.Visible = shown;
        Invitation.Visible = !shown;
        furtherText.Colour = Colour.White;
    }

    private void SetMissionValues(int missID)
    {
        // An unknown number is logged and ends the method before any goal or reward label is
        // written, so those keep their earlier content.
        if (!Missions.TryGetValue(missID, out var story))
        {
            Engine.Current.Log.Warning($"There is no mission on that number: {missID}");
            return;
        }

        // Gold is the pass state that marks the bonus as won. The bonus text then gives way to a
        // notice, its reward goes blank and its experience shows dashes, while the standard reward
        // stays listed.
        bool bonusWon = StoryKeys.Passed(missID).Value == PassState.Gold;
        standardRewardDescriptionText.Text = MissionTexts.Goals(story);
        standardRewardValueText.Text = $"{story.normalMissionReward}";
        normalExperienceValueText.Text = $"{story.normalMissonExperience:F0}";
        specialRewardDescriptionText.Text = bonusWon ? LocalizationManager.Text("BonusTaked") : MissionTexts.Bonus(story);
        specialRewardValueText.Text = bonusWon ? "" : $"{story.specialMissionReward}";
        specialExperienceValueText.Text = bonusWon ? "---" : $"{story.specialMissonExperience:F0}";
        // The flag comes from the table's BonusInMoney and picks which of the two currency views
        // shows, even once the bonus is won.
        specialRewardNormalMoney.Visible = story.specialMissionType;
        specialRewardSpecialMoney.Visible = !story.specialMissionType;
    }
}
