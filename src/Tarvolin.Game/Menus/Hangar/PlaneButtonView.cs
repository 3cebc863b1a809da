using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>One plane on the hangar's front page; a click opens the hangar on it.</summary>
public sealed class PlaneButtonView : Behaviour
{
    public required Image PlaneAvatar;
    public required Label PlaneName, PlanePrice;

    /// <summary>Shown on a plane that costs more than the player has.</summary>
    public required SceneObject LockedGO;

    public Color HavePhotoColor, DontHavePhotoColor, HaveTextColor, DontHaveTextColor;

    int planeIndex;

    public void InitPlane(Sprite? sprite, PlaneData plane, int index, bool owned, bool affordable)
    {
        planeIndex = index;
        PlaneAvatar.Sprite = sprite;
        PlaneAvatar.Color = owned ? HavePhotoColor : DontHavePhotoColor;
        PlaneName.Text = plane.Name;
        PlaneName.Color = owned ? HaveTextColor : DontHaveTextColor;
        PlanePrice.Text = owned ? "Owned" : "$ " + plane.Price;
        LockedGO.SetActive(!owned && !affordable);
    }

    public void OnClicked()
    {
        GameData.Save.LastOpenedPlane = planeIndex;
        GameData.Store();
        UIManager.Required.ShowPage(Pages.ShopUI);
    }
}
