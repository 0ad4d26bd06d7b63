namespace Korvell.Game.Road.Spare;

/// <summary>Marks a model that is meant to lose its solids.</summary>
public sealed class PrefabRemoveCollider : Behaviour;
