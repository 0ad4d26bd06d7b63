namespace Korvell.Game.Run;

/// <summary>The reminder of a bonus for not hitting traffic, which goes dark once the bonus is lost.</summary>
public sealed class NoHitNotice(FadeGroup notice) : Gauge
{
    private const float LostOpacity = 0.25f;

    protected override void Show(playerSensors car) => notice.Alpha = car.Mission?.BonusIsLost == true ? LostOpacity : 1;
}
