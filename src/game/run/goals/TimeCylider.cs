namespace Korvell.Game.Run;

/// <summary>A time attack's pick-up. It reports itself as collected or as left behind, and is then gone.</summary>
public sealed class TimeCylider : Behaviour, ITriggerListener
{
    private const float MetresUntilMissed = 10;

    public void OnTrigger(Solid other)
    {
        if (other.IsTrigger || other.Body?.Owner.Tag != playerSensors.PlayerTag)
            return;

        InfoGetter.Instance.AddTime();
        YoLa();
    }

    protected override void OnStart() => Run(Check(), Segment.Slow);

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Until(() => Owner.Position.Z < playerSensors.Instance.Owner.Position.Z - MetresUntilMissed);
        InfoGetter.Instance.AddTimeEmpty();
        YoLa();
    }

    private void YoLa() => Owner.Destroy();
}
