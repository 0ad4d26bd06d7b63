namespace Korvell.Game.Road;

/// <summary>An idle traffic car in the <see cref="Inventory"/>.</summary>
public readonly record struct Items(int itemID, SceneObject car);

/// <summary>The registry of the traffic cars that are off the road, from which the spawner draws.</summary>
public sealed class Inventory : Behaviour
{
    private readonly SortedList<int, Items> idle = [];

    public IReadOnlyDictionary<int, Items> inventory => idle;

    public void AddItems(int idOfItem, SceneObject newCar)
    {
        if (!idle.ContainsKey(idOfItem))
            idle.Add(idOfItem, new Items(idOfItem, newCar));
    }

    public void RemoveItem(int idOfItemek) => idle.Remove(idOfItemek);

    public SceneObject CarAt(int index) => idle.GetValueAtIndex(index).car;
}
