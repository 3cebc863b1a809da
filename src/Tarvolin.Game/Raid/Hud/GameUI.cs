namespace Tarvolin;

/// <summary>The raid's head-up display. The plane, the input and the missions write into its widgets.</summary>
public sealed partial class GameUI : Singleton<GameUI>
{
    public required Label MoneyCount;
    public required Label ScoreCount;

    /// <summary>Each of these three carries the image that is the gauge's fill.</summary>
    public required SceneObject OverheatGameObject, HealthGameObject, FuelGameObject;

    /// <summary>Shows the low-fuel alarm on the fuel gauge.</summary>
    public GaugeWarning? FuelWarning;
    public required SceneObject GoldGameObject;
    public required SceneObject ScoreGameObject;

    /// <summary>The fire button. Its parent is the fire panel.</summary>
    public required Image Button1;
    public required Image Button2;
    public required Image Button3;
    public required Label SecondaryCount;
    public required Label AdditionalCount;

    /// <summary>The night mission's row; each child carries one image.</summary>
    public required SceneObject PhotoIcons;

    /// <summary>The clock of the timed missions. Its object is off until a mission switches it on.</summary>
    public required Label MissionTimer;

    /// <summary>Spare lives.</summary>
    public required Label HealthCount;
    public required SceneObject HealthParent;
    public required SceneObject FreezePanel;
    public required SceneObject PauseButton;

    /// <summary>Names the terrain part for developers, and is kept hidden.</summary>
    public Label? TerrainNames;

    public SceneObject GetOverheat() => OverheatGameObject;

    public SceneObject GetHealth() => HealthGameObject;

    public SceneObject GetFuel() => FuelGameObject;

    public SceneObject GetGold() => GoldGameObject;

    public SceneObject GetScore() => ScoreGameObject;

    public void ShowFirePanel()
    {
        Log.Write($"Showing firepanel:{World.Time.Now} heh kek!", LogColors.White, 12);
        Button1.SceneObject.Parent?.SetActive(true);
    }

    public void HideFirePanel()
    {
        Log.Write($"Hiding firepanel:{World.Time.Now} heh kek!", LogColors.White, 12);
        Button1.SceneObject.Parent?.SetActive(false);
    }
}
