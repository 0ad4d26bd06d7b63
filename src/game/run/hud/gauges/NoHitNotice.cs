namespace Korvell.Game.Run;

/// <summary>The reminder of a bonus for not hitting traffic, which goes dark once the bonus is lost.</summary>
public sealed class NoHitNotice(FadeGroup specialMissionNoHitText) : Gauge
{
    private const float LostOpacity = 0.25f;

    protected override void Show(playerSensors car) =>
        specialMissionNoHitText.Alpha = car.Mission?.specialMissionFailed == true ? LostOpacity : 1;
}
