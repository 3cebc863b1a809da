/*
 * Fills the hangar's front page when OnStarted runs. The selected plane goes into the large
 * picture, and the rest of the catalogue is dealt out in order over a fixed array of buttons.
 * Pictures are looked up by plane name, and each filled button is handed its plane's catalogue
 * index.
 */
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The hangar's front page: the selected plane large, and a button for each of the others.</summary>
public sealed class PlanesPreviewUI : Behaviour
{
    public PlaneButtonView[] Views = [];
    public SpriteDictionary[] Sprites = [];
    public required Image SelectedPlane;
    public required Label SelectedPlaneName;

    public void OnStarted()
    {
        var planes = GameData.Balance.Planes;
        // A negative index falls back to the first plane.
        var selected = Math.Max(0, GameData.Manager.GetSelectedPlaneTotalIndex());
        Log.Write($"SELECTED:{selected}");
        SelectedPlaneName.Text = planes.ElementAtOrDefault(selected)?.Name ?? "";
        SelectedPlane.Sprite = GetSprite(SelectedPlaneName.Text);

        for (var button = 0; button < Views.Length; button++)
        {
            // Skips the selected plane: with plane 2 selected, buttons 0 and 1 show planes 0 and
            // 1, and button 2 shows plane 3.
            var index = button < selected ? button : button + 1;
            Views[button].SceneObject.SetActive(index < planes.Count);
            if (planes.ElementAtOrDefault(index) is not { } plane)
                continue;

            var owned = GameData.Manager.GetSavedPlaneData(plane.Name) is not null;
            Views[button].InitPlane(GetSprite(plane.Name), plane, index, owned, affordable: plane.Price < GameData.Save.Money);
        }
    }

    public Sprite? GetSprite(string name) => Sprites.SpriteOf(name);

    public void OpenShop() => UIManager.Required.ShowPage(Pages.ShopUI);

    public void BackClicked() => UIManager.Required.OpenPreviousPage();
}
