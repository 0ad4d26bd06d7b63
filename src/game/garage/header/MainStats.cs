using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Game.Garage;

/// <summary>
/// The garage header: the player's name, level, medals and wallet. It follows the stored wallet, level and experience
/// by itself, so no screen that changes them has to tell it.
/// </summary>
public sealed class MainStats : Sole<MainStats>
{
    public required Label noMonText { get; init; }
    public required Label spMonText { get; init; }
    public required Label goldAwText { get; init; }
    public required Label silvAwText { get; init; }
    public required Label lvlText { get; init; }
    public required Label expText { get; init; }
    public required Label nameText { get; init; }
    public required Fillable expFillImage { get; init; }

    /// <summary>The story missions passed with gold.</summary>
    public int gai { get; private set; }

    /// <summary>The story missions passed with at least silver.</summary>
    public int sai { get; private set; }

    private StoreWatch WalletWatch => field ??= Wallet.Watch(ShowWallet);

    private StoreWatch LevelWatch => field ??= ProfileKeys.WatchLevel(GetExp);

    public void RefreshWallet(int money, int gems)
    {
        noMonText.Text = $"{money}";
        spMonText.Text = $"{gems}";
    }

    /// <summary>The top level has no span, and shows a full bar.</summary>
    public void RefreshLvlExp(int level, float experience, float span)
    {
        lvlText.Text = $"{level}";
        expText.Text = span > 0 ? Figures.Whole(experience) : LocalizationManager.Text("MAX");
        expFillImage.Fill = span > 0 ? experience / span : 1;
    }

    /// <summary>Shows the stored name, or its stand-in in the language of the moment.</summary>
    public void RefreshName() => nameText.Compose(() => ProfileKeys.ShownName);

    public void RefreshAwards(int gold, int silver)
    {
        gai = gold;
        sai = silver;
        goldAwText.Text = $"{gold}";
        silvAwText.Text = $"{silver}";
    }

    /// <summary>Everything is read as the header comes on, so that its first frame already shows the player's own figures.</summary>
    protected override void OnEnable()
    {
        WalletWatch.Start();
        LevelWatch.Start();
        ShowWallet();
        GetExp();
        GetAwards();
    }

    protected override void OnStart() => RefreshName();

    protected override void OnDisable()
    {
        WalletWatch.Stop();
        LevelWatch.Stop();
    }

    private void ShowWallet() => RefreshWallet(Wallet.Money, Wallet.Gems);

    private void GetExp()
    {
        var standing = PlayerLevels.Now;
        RefreshLvlExp(standing.Level, standing.Gained, standing.Span);
    }

    private void GetAwards()
    {
        var grades = MissionTable.Rows.Select(mission => StoryKeys.Passed(mission.Number).Value).ToArray();
        RefreshAwards(
            grades.Count(grade => grade is PassState.Gold),
            grades.Count(grade => grade is PassState.Gold or PassState.Silver));
    }
}
