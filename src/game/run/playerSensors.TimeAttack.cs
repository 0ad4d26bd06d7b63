using Korvell.Game.Core;

namespace Korvell.Game.Run;

// A time attack: the clock, and the chain of pick-ups that keeps it going.
public sealed partial class playerSensors
{
    private const float PickUpHeight = 9;

    private static readonly (float Left, float Right) FirstPickUpSpan = (-9, -1);
    private static readonly (float Left, float Right) PickUpSpan = (-10, -3);

    public required Func<SceneObject> timeCylinderPrefab { get; init; }

    /// <summary>Null in any other game type.</summary>
    public TimeAttack? TimeAttack { get; }

    /// <summary>The pick-up that is waiting ahead.</summary>
    public SceneObject? NextPickUp { get; private set; }

    public float timeAttackTotalTime => TimeAttack?.TotalSeconds ?? 0;

    /// <summary>A pick-up was driven through.</summary>
    public void AddSomeTime()
    {
        if (IsSettled)
            return;

        audioSource.PlayOnce(GameSounds.Pickup);
        TimeAttack?.CreditBonus();
        AddEmptyTime();
    }

    /// <summary>A pick-up was left behind.</summary>
    public void AddEmptyTime()
    {
        if (TimeAttack is null || IsSettled)
            return;

        TimeAttack.RefillBonus();
        PlacePickUp(PickUpSpan, TimeAttack.Distance);
        TimeAttack.Reductor();
    }

    private IEnumerator<Wait> PlayTimeAttack(TimeAttack race)
    {
        PlacePickUp(FirstPickUpSpan, race.Distance);
        while (!race.Clock.HasRunOut || awaitsRevive)
        {
            race.Advance(Time.Delta);
            if (!IsInLanes)
                race.TakeDownTime(Time.Delta);

            yield return Wait.Frame;
        }

        Settle();
        OpenResultsSoon();
    }

    private void PlacePickUp((float Left, float Right) span, float metresAhead)
    {
        NextPickUp = timeCylinderPrefab();
        NextPickUp.Position = new Vector3(Dice.Real(span.Left, span.Right), PickUpHeight, Owner.Position.Z + metresAhead);
        Engine.Scenes.Active.Add(NextPickUp);
    }
}
