using Tarvolin.DataSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin;

// A bought plane starts with guns only. Its empty rails stand where the rocket and bomb buttons would be, and a press
// of their key says where the rockets and bombs are to be had.
public sealed partial class GameUI
{
    const float RailNoteSeconds = 3.5f;

    /// <summary>Stand in for the rocket and the bomb button while the plane carries no such weapon.</summary>
    public SceneObject? EmptySecondary, EmptyAdditional;

    /// <summary>Says, for a moment, why a rocket or bomb key did nothing. Its parent is the note's plate.</summary>
    public Label? RailNote;

    /// <summary>The note has been shown, for the sound that goes with it.</summary>
    public readonly Signal RailNoteShown = new();

    float railNoteHidesAt;

    public void ShowEmptyRails(bool secondary, bool additional)
    {
        Show(EmptySecondary, secondary);
        Show(EmptyAdditional, additional);
    }

    /// <summary>The plane has no weapon of this kind, and its key was pressed.</summary>
    public void TellEmptyRail(WeaponType type)
    {
        if (RailNote is null)
            return;

        RailNote.Text = EmptyRailNote(type, GameData.Manager.GetCurrentPlane()?.PlaneName);
        RailNotePlate?.SetActive(true);
        railNoteHidesAt = World.Time.Now + RailNoteSeconds;
        RailNoteShown.Invoke();
    }

    /// <summary>Names the upgrade of the plane that fits the missing weapon, or says that the plane takes none.</summary>
    public static string EmptyRailNote(WeaponType type, string? planeName)
    {
        var rail = (planeName is null ? null : GameData.Manager.GetPlaneData(planeName))?.AvailableUpgrades
            .Where(name => DataManager.WeaponOf(name) == type)
            .Select(GameData.Manager.GetUpgradeData)
            .FirstOrDefault(upgrade => upgrade is not null);
        var weapon = rail?.Type switch
        {
            "rockets" or "bombs" => rail.Type,
            not null => rail.DescriptionName.ToLowerInvariant(),
            null => type == WeaponType.Additional ? "bombs" : "rockets",
        };
        return rail is null ? $"This plane carries no {weapon}" : $"No {weapon} yet: buy the {rail.DescriptionName} in the hangar";
    }

    SceneObject? RailNotePlate => RailNote?.SceneObject.Parent ?? RailNote?.SceneObject;

    void HideRailNoteInTime()
    {
        if (RailNotePlate is { ActiveSelf: true } plate && World.Time.Now >= railNoteHidesAt)
            plate.SetActive(false);
    }

    static void Show(SceneObject? part, bool shown)
    {
        if (part is not null && part.ActiveSelf != shown)
            part.SetActive(shown);
    }
}
