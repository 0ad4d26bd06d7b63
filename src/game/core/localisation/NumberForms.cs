namespace Korvell.Game.Core;

/// <summary>
/// The form of a word that follows a figure, such as "1 point" and "5 points". A language file gives the forms one after
/// the other, apart by '|': in English for one and for any other figure; in Polish for one, for two to four, for five
/// and more, and for a figure with decimals.
/// </summary>
public static class NumberForms
{
    private const int One = 0;
    private const int Other = 1;
    private const int Few = 1;
    private const int Many = 2;
    private const int Fraction = 3;

    /// <summary>The word of <paramref name="key"/> that goes with a figure written with so many decimals.</summary>
    public static string Of(string key, double figure, int decimals)
    {
        string[] forms = LocalizationManager.Text(key).Split('|');
        int form = LocalizationManager.Instance.languageInt == LocalizationManager.Polish
            ? PolishForm(figure, decimals)
            : decimals == 0 && Whole(figure) == 1 ? One : Other;
        return forms[Math.Min(form, forms.Length - 1)];
    }

    /// <summary>The figure with its word, whole or with so many decimals.</summary>
    public static string Counted(double figure, string key, int decimals = 0) =>
        (decimals == 0 ? Figures.Whole(figure) : Figures.Decimal(figure, decimals)) + Of(key, figure, decimals);

    private static int PolishForm(double figure, int decimals)
    {
        if (decimals > 0)
            return Fraction;

        long whole = Whole(figure);
        long lastTwo = whole % 100;
        return whole == 1 ? One
            : whole % 10 is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? Few
            : Many;
    }

    private static long Whole(double figure) => (long)Math.Abs(Math.Round(figure, MidpointRounding.AwayFromZero));
}
