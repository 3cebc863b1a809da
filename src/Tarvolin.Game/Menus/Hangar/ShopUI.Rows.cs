/*
 * Keeps the list of upgrade rows for the plane on show. Rows are not updated in place: SwitchPlane
 * has ClearUpdates remove them, and BuildRows makes new ones from the plane's available upgrades.
 * The rows call back into the page for icons, blinking and layout.
 */
using Tarvolin.DataSystem;

namespace Tarvolin;

public sealed partial class ShopUI
{
    public UpgradeInfo[] UpgradeInfos = [];

    /// <summary>The scrolling list of upgrade rows.</summary>
    public required WidgetStack UpdatesParent;

    /// <summary>Builds one row, with an <see cref="UpdatePanel"/> on its root.</summary>
    public required Template UpdatePrefab;

    /// <summary>
    /// Null when no entry has this type.
    /// </summary>
    public Sprite? GetSpriteByType(string type) => Array.Find(UpgradeInfos, info => info.UpgradeType == type)?.UpgradeSprite;

    public void MakeFadeUpgrade(string type) => SchemaOnShow?.MakeFading(type);

    public void ResizeContent() => UpdatesParent.Arrange();

    void ClearUpdates()
    {
        // Works on a copy, since destroying rows can change the child list during the loop.
        foreach (var row in UpdatesParent.Transform.Children.ToArray())
        {
            row.SceneObject.SetActive(false);
            row.SceneObject.Destroy();
        }

        // The new list starts scrolled to its top.
        UpdatesParent.Transform.LocalPosition = UpdatesParent.Transform.LocalPosition with { Y = 0 };
    }

    void BuildRows(PlaneData plane, HavingPlane? owned)
    {
        foreach (var name in plane.AvailableUpgrades)
        {
            if (GameData.Manager.GetUpgradeData(name) is not { } upgrade)
            {
                Log.Write($"There is no upgrade with data:{name}", LogColors.Red);
                continue;
            }

            // False also when the plane is not owned; the row is told of that separately.
            var fitted = owned?.HavingUpgrades.Contains(name) == true;
            var row = UpdatePrefab.Instantiate(UpdatesParent.Transform);
            row.Get<UpdatePanel>()?.SetPanelData(upgrade, fitted, owned is not null, this);
        }

        ResizeContent();
    }
}
