using Korvell.Game.Core;

namespace Korvell.Game.Run;

// A time attack: the clock, and the chain of pick-ups that keeps it going.
public sealed partial class playerSensors
{
    private const float PickUpHeight = 9;
    private const float SecondsBetweenCredits = 1;

    private static readonly (float Left, float Right) FirstPickUpSpan = (-9, -1);
    private static readonly (float Left, float Right) PickUpSpan = (-10, -3);

    private bool timeHitted;

    public required Func<SceneObject> timeCylinderPrefab { get; init; }

    /// <summary>Null in any other game type.</summary>
    public TimeAttackRace? Race { get; private set; }

    /// <summary>The pick-up that is waiting ahead.</summary>
    public SceneObject? NextPickUp { get; private set; }

    public float timeAttackTotalTime => Race?.normalMissionTimer.Elapsed ?? 0;

    /// <summary>A pick-up was driven through.</summary>
    public void AddSomeTime() => PassPickUp(collected: true);

    /// <summary>A pick-up was left behind.</summary>
    public void AddEmptyTime() => PassPickUp(collected: false);

    private void SetTimeAttackVariables()
    {
        Race = new TimeAttackRace(topSpeed, RunKeys.Traffic.Or(TrafficDensity.Medium), whatTypeOfGame);
        Run(TimeAttack(Race));
    }

    private IEnumerator<Wait> TimeAttack(TimeAttackRace race)
    {
        yield return Wait.Until(() => HasSetOff);
        PlacePickUp(FirstPickUpSpan, race.timeAttackDistance);
        yield return Wait.For(RunDown(race.normalMissionTimer));
        FinishRun();
    }

    private void PassPickUp(bool collected)
    {
        if (Race is null || IsSettled || timeHitted)
            return;

        Run(Waiter());
        if (collected)
        {
            audioSource.PlayOnce(GameSounds.Pickup);
            Race.CreditBonus();
        }

        Race.RefillBonus();
        PlacePickUp(PickUpSpan, Race.timeAttackDistance);
        Race.Reductor();
    }

    /// <summary>Lets a pick-up count once, however many parts of the car touch it.</summary>
    private IEnumerator<Wait> Waiter()
    {
        timeHitted = true;
        yield return Wait.Seconds(SecondsBetweenCredits);
        timeHitted = false;
    }

    private void PlacePickUp((float Left, float Right) span, float metresAhead)
    {
        NextPickUp = timeCylinderPrefab();
        NextPickUp.Position = new Vector3(Dice.Real(span.Left, span.Right), PickUpHeight, Owner.Position.Z + metresAhead);
        Engine.Scenes.Active.Add(NextPickUp);
    }
}
