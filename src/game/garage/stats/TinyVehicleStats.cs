namespace Korvell.Game.Garage;

/// <summary>
/// The stats overlay that the garage and the workshop share: bars on the left, statistics or explanations on the right,
/// and the wallet. Other screens work it through <see cref="TinyStats"/>.
/// </summary>
public sealed partial class TinyVehicleStats : Sole<TinyVehicleStats>
{
    private const float SlideSeconds = 1 / 3f;
    private const float SlideDistance = 1440;
    private const float CleanUpDelay = 0.5f;

    public required UiRect tinyRawModsStats { get; init; }
    public required UiRect tinyMileageStats { get; init; }
    public required WalletPanel wallet { get; init; }
    public required WalletPanel totalCost { get; init; }

    /// <summary>The left panel's sheet with all of a car's stats.</summary>
    public required CarSheet Overview { get; init; }

    /// <summary>The right panel's block of statistics, and its six texts.</summary>
    public required SceneObject Statistics { get; init; }
    public required IReadOnlyList<Label> rawMileageText { get; init; }

    /// <summary>By upgrade category: the left panel's sheet with the steppers, and the right panel's explanation.</summary>
    public required IReadOnlyList<(SceneObject Sheet, SceneObject Info)> TuneSections { get; init; }
    public required SceneObject PaintSection { get; init; }

    /// <summary>The button that closes the garage's stats view.</summary>
    public required SceneObject BackButton { get; init; }

    /// <summary>Every drawing of each bonus marker, on whichever sheet.</summary>
    public required ILookup<RawBonus, Graphic> rawBonusImages { get; init; }
    public required IReadOnlyList<Colour> rawBonusColor { get; init; }
    public required IReadOnlyList<ModBadge> modsIconImages { get; init; }

    /// <summary>How far the left panel has come in, from 0 to 1.</summary>
    public float Openness => tinyRawModsStats.Visible ? Blend.Share(-SlideDistance, 0, tinyRawModsStats.Position.Y) : 0;

    private RoutineSlot Sliding => field ??= new(this);

    private RoutineSlot CleaningUp => field ??= new(this);

    private static IEnumerator<Wait> Slide(UiRect panel, float from, float to)
    {
        panel.Visible = true;
        yield return Wait.For(Routine.Over(SlideSeconds, share =>
            panel.Position = panel.Position with { Y = Blend.Lerp(from, to, Blend.Smooth(share)) }));
        panel.Visible = to == 0;
    }

    private IEnumerator<Wait> SlideIn()
    {
        tinyMileageStats.Visible = false;
        yield return Wait.For(Slide(tinyRawModsStats, -SlideDistance, 0));
        yield return Wait.For(Slide(tinyMileageStats, SlideDistance, 0));
    }

    private IEnumerator<Wait> SlideOut()
    {
        if (tinyRawModsStats.Visible)
            yield return Wait.For(Slide(tinyRawModsStats, tinyRawModsStats.Position.Y, -SlideDistance));
        if (tinyMileageStats.Visible)
            yield return Wait.For(Slide(tinyMileageStats, tinyMileageStats.Position.Y, SlideDistance));
    }

    private void OpenForWorkshop(params SceneObject[] sections)
    {
        CleanUp();
        foreach (var section in sections)
            section.Active = true;
        TinyStats.MoneyTinyPanel(true, showTotal: true);
        Sliding.Start(SlideIn());
    }

    /// <summary>A clean-up that is still waiting would hide whatever is shown next, so it is done now instead.</summary>
    private void HurryCleanUp()
    {
        if (CleaningUp.IsRunning)
            CleanUp();
    }

    private void CleanUp()
    {
        CleaningUp.Stop();
        foreach (var (sheet, info) in TuneSections)
            sheet.Active = info.Active = false;
        Overview.Root.Active = Statistics.Active = PaintSection.Active = BackButton.Active = false;
        TinyStats.MoneyTinyPanel(false);
    }
}
