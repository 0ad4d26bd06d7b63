namespace Korvell.Game.Road;

/// <summary>Where a traffic car is kept: under one parent and in the registry while idle, under another on the road.</summary>
public sealed record CarMoving(SceneObject mainRoot, SceneObject alreadyInGameRoot, Inventory myInstantiator);
