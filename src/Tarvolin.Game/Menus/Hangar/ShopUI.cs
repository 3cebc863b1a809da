/*
 * Runs the hangar page around CurrentPlaneIndex, the catalogue position that the carousel, the
 * figures, the rows and the purchases share. OnStarted picks the plane and loads the pictures, and
 * from then on SwitchPlane redraws the page after each step, purchase or selection. It clears the
 * rows, then UpdatePlaneInfo fills in figures, picture, ownership and new rows. The open tab
 * decides whether the picture shows its photograph.
 */
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The hangar: one plane at a time, with its drawing, its figures, its upgrades and its price.</summary>
public sealed partial class ShopUI : Singleton<ShopUI>
{
    const string Currency = "$ ";

    public required Label PlaneName, GoldCount, PlaneCost, PlaneStateName;

    /// <summary>Shown for an owned plane.</summary>
    public required SceneObject PlaneState;

    /// <summary>Shown for a plane that is for sale.</summary>
    public required SceneObject PlaneBuy;

    public required SceneObject BuyButton, SelectButton;

    /// <summary>The two tabs.</summary>
    public required SceneObject InfoPanel, UpgradePanel;

    /// <summary>The hints of the tutorial's lesson on changing planes; the tutorial shows and hides them.</summary>
    public required SceneObject TutorialPanel, TutorialPanel2, TutorialPanel3;

    /// <summary>The place in the catalogue of the plane on show.</summary>
    public int CurrentPlaneIndex
    {
        get;
        // Kept within the catalogue: with five planes, 9 becomes 4 and -1 becomes 0. The inner
        // maximum keeps the upper bound at 0 for an empty catalogue, where Math.Clamp would
        // otherwise throw.
        set => field = Math.Clamp(value, 0, Math.Max(0, Catalogue.Count - 1));
    }

    static List<PlaneData> Catalogue => GameData.Balance.Planes;

    /// <summary>
    /// Null when the catalogue is empty, which callers have to allow for.
    /// </summary>
    PlaneData? PlaneOnShow => Catalogue.ElementAtOrDefault(CurrentPlaneIndex);

    public void OnStarted()
    {
        // The plane is chosen first because the arrow buttons and the page depend on its index,
        // and the pictures are loaded before SwitchPlane looks for one.
        ChooseFirstPlane();
        LoadSchemas();
        SettleCarousel();
        SwitchPlane();
    }

    /// <summary>Refreshes the whole page for the plane on show.</summary>
    public void SwitchPlane()
    {
        // The old rows go before anything else, so they cannot stay behind when there is no plane
        // to show.
        ClearUpdates();
        if (PlaneOnShow is { } plane)
            UpdatePlaneInfo(plane);
        else
            Log.Write($"There is no plane data with index:{CurrentPlaneIndex}", LogColors.Yellow);
        GoldCount.SetNumber(GameData.Save.Money, Currency);
    }

    public void ShowInfo()
    {
        OpenTab(InfoPanel);
        // Slides the photograph in over time, whereas a picture that is being mounted gets its
        // pose at once.
        SchemaOnShow?.SwitchToCharacteristics();
    }

    public void ShowUpgrades()
    {
        OpenTab(UpgradePanel);
        SchemaOnShow?.SwitchToUpdates();
    }

    public void BackButton() => UIManager.Required.OpenPreviousPage();

    void OpenTab(SceneObject tab)
    {
        // The carousel reads InfoPanel's active state to pose the pictures it mounts, so this also
        // records which tab is open.
        InfoPanel.SetActive(tab == InfoPanel);
        UpgradePanel.SetActive(tab == UpgradePanel);
    }

    void ChooseFirstPlane()
    {
        // A click on the front page leaves its plane's index here. The request is used once: -1
        // marks it as spent, and the next opening goes on to the cases below.
        if (GameData.Save.LastOpenedPlane >= 0)
        {
            CurrentPlaneIndex = GameData.Save.LastOpenedPlane;
            GameData.Save.LastOpenedPlane = -1;
            GameData.Store();
            Log.Write("Reseting...", LogColors.Green, 18);
        }
        else if (World.Preferences.GetInt(Prefs.OpenFirstHangar) == 1)
        {
            // This request is spent as well, and saved at once so that it does not come back.
            World.Preferences.SetInt(Prefs.OpenFirstHangar, 0);
            World.Preferences.Save();
            CurrentPlaneIndex = 0;
        }
        else
        {
            // A negative result ends up as the first plane through the setter's clamp.
            CurrentPlaneIndex = GameData.Manager.GetSelectedPlaneTotalIndex();
        }
    }

    void UpdatePlaneInfo(PlaneData plane)
    {
        PlaneName.Text = "*" + plane.Name;
        UpdatePlaneCharacteristics(plane);
        if (PresentSchema() is not { } picture)
            return;

        var owned = GameData.Manager.GetSavedPlaneData(plane.Name);
        // The marks set by LoadSchemas go out of date with a purchase, so they are set again on
        // each refresh.
        MarkWhatIsOwned(picture, plane);
        ShowOwnership(plane, owned is not null);
        BuildRows(plane, owned);
    }

    void ShowOwnership(PlaneData plane, bool owned)
    {
        var selected = GameData.Manager.GetCurrentPlane()?.PlaneName == plane.Name;
        PlaneState.SetActive(owned);
        PlaneStateName.Text = selected ? "current" : "available";
        // Offered only for an owned plane that is not yet the current one, and never while a
        // tutorial is running.
        SelectButton.SetActive(owned && !selected && TutorialManager.Running is null);

        PlaneBuy.SetActive(!owned);
        PlaneCost.Text = Currency + plane.Price;
        BuyButton.SetActive(!owned);
    }
}
