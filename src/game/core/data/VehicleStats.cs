namespace Korvell.Game.Core;

/// <summary>
/// The data holder, alive for the life of the app: the story missions and the advert counter, and the cars'
/// required levels. All of it is complete once the holder is created, so no reader can find it half built.
/// </summary>
public sealed partial class VehicleStats : Sole<VehicleStats>
{
    public const string ObjectName = "Data holder";

    private static readonly int[] RequiredLevels = [0, 4, 9, 12, 16, 11, 23, 1];

    /// <summary>Counts the returns to the garage towards the next plain advert, from 1.</summary>
    public int whichAdCount { get; set; } = 1;

    protected override bool OutlivesScenes => true;

    protected override void OnCreate()
    {
        PiszemyStaty();
        Run(MakeMissionsStart());

        // The goals' texts are held translated, so they are written again in each language that the player picks.
        LocalizationManager.Instance.LanguageChanged += RemakeMissionsChangeLanguage;
    }

    /// <summary>Stores the player level that each car needs over whatever a save says.</summary>
    private static void PiszemyStaty()
    {
        for (int car = 0; car < CarKeys.CarCount; car++)
            CarKeys.RequiredLevel(car).Value = RequiredLevels[car];
    }
}
