namespace Korvell.Game.Road.Spare;

/// <summary>Marks a model that is meant to get texture coordinates for baked light.</summary>
public sealed class MakeSecondUVForLightmap : Behaviour;
