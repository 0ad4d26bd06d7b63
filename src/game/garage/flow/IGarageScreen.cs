namespace Korvell.Game.Garage;

/// <summary>
/// A screen of the garage that says what may happen while it is open. Others read this through the flow, so that no
/// screen sets the flags of another.
/// </summary>
public interface IGarageScreen
{
    /// <summary>True while a purchase is being counted or the screen is on its way out: the cars and the paint stay put.</summary>
    bool IsBusy => false;

    /// <summary>Whether a drag may turn the workshop's camera round the car.</summary>
    bool FreesCamera => true;
}
