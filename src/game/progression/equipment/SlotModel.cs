namespace Quen;

/// <summary>Equipment that is worn in a fixed number of slots.</summary>
public abstract class SlotModel(int slotCount) : EquipmentModel
{
    public const int Empty = -1;

    /// <summary>The item in each slot, or <see cref="Empty"/>.</summary>
    internal Dictionary<int, int> Slots { get; } = Enumerable.Range(0, slotCount).ToDictionary(slot => slot, _ => Empty);

    internal IEnumerable<int> Equipped => Slots.Values.Where(id => id != Empty);

    /// <summary>The slot that holds the item; -1 when none does.</summary>
    internal int SlotOf(int id) => id == Empty ? -1 : Slots.Keys.FirstOrDefault(slot => Slots[slot] == id, -1);

    /// <summary>Fills the slots as saved; without a record they are emptied.</summary>
    internal void SetSlots(Dictionary<int, int>? saved)
    {
        for (var slot = 0; slot < slotCount; slot++)
            Slots[slot] = saved?.GetValueOrDefault(slot, Empty) ?? Empty;
    }
}
