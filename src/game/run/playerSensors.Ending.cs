namespace Korvell.Game.Run;

// How a run ends, and that it ends only once.
public sealed partial class playerSensors
{
    private const float SecondsUntilResults = 1;

    /// <summary>Whether the run's outcome is fixed. From then on nothing is counted, and nothing can end it again.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Whether the car is past driving, for good or until a revive. Such a run can't be paused.</summary>
    public bool IsOver => IsSettled || Health.IsWrecked;

    /// <summary>Fixes the run's outcome, and stops the car and every clock.</summary>
    public void Settle()
    {
        if (IsSettled)
            return;

        IsSettled = true;
        BankMileage();
        StopRoutines();
        EndMods();
        m_SimpleMove.SlowDownAfterSuccesfullMission();
    }

    private void FinishRun()
    {
        Settle();
        After(SecondsUntilResults, PlayerSensorHolder.Instance.OpenResults);
    }

    /// <summary>Runs a clock from the end of the countdown until it is empty.</summary>
    private IEnumerator<Wait> RunDown(RunClock clock)
    {
        yield return Wait.Until(() => HasSetOff);
        while (!clock.HasRunOut)
        {
            yield return Wait.Frame;

            // The death panel holds the run, so that no clock can open a second panel on top of it.
            if (!awaitsRevive)
                clock.Advance(Time.Delta);
        }
    }
}
