/*
 * Adds and subtracts money and gems separately, without clamping, so a difference can hold
 * negative amounts.
 */
namespace Korvell.Game.Core;

/// <summary>An amount in both currencies.</summary>
public readonly record struct Price(int Money = 0, int Gems = 0)
{
    public static Price operator +(Price a, Price b) => new(a.Money + b.Money, a.Gems + b.Gems);

    public static Price operator -(Price a, Price b) => new(a.Money - b.Money, a.Gems - b.Gems);
}
