namespace Korvell.Game.Road;

/// <summary>Marks scenery that is simply shown and hidden with its object.</summary>
public sealed class OnVisibleCam : Behaviour;
