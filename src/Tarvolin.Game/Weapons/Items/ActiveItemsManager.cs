namespace Tarvolin.ActiveItemSystem;

public sealed class ActiveItemsManager : Singleton<ActiveItemsManager>
{
    public readonly List<EquippedItemInfo> EquippedItems = [];

    // TODO(weapons): connect once the raid has landed
    public void UseActiveItem(int index) { }

    public void HideAllItems() { }
}
