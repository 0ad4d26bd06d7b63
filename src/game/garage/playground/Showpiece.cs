/*
 * Eases one value, risen, towards a goal each frame and derives the sculpture's height, rocking
 * and size from it, so all three grow and fade together. The goal comes from the button's lit and
 * pointer states, with lit taking precedence.
 */
namespace Korvell.Game.Garage;

/// <summary>Lifts and rocks a playground sculpture while its button is chosen, and stirs it under the pointer.</summary>
public sealed class Showpiece(PlaygroundButton button) : Behaviour
{
    private const float RiseSeconds = 0.25f;
    private const float Lift = 0.35f;
    private const float Growth = 0.1f;
    private const float RockDegrees = 20;
    private const float RockRate = 1.8f;
    private const float HoverRise = 0.4f;

    private Vector3 restingPlace;
    private float risen;

    protected override void OnCreate() => restingPlace = Owner.LocalPosition;

    protected override void OnFrame()
    {
        float unchosen = button.IsUnderPointer ? HoverRise : 0;
        float goal = button.IsLit ? 1 : unchosen;
        // At rest the pose is left untouched; otherwise position, rotation and scale are
        // overwritten outright, from the place noted in OnCreate.
        if (risen == 0 && goal == 0)
            return;

        // A full rise takes 0.25 s, so a frame of 0.05 s moves risen by at most 0.2, and the hover
        // goal of 0.4 is reached from rest in 0.1 s.
        risen = Blend.Towards(risen, goal, Time.Delta / RiseSeconds);
        float share = Blend.Smooth(risen);
        Owner.LocalPosition = restingPlace + Vector3.UnitY * Lift * share;
        Owner.LocalRotation = Rotations.Euler(0, (float)Math.Sin(Time.Now * RockRate) * RockDegrees * share, 0);
        Owner.Scale = new Vector3(1 + Growth * share);
    }
}
