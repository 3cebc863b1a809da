namespace Tarvolin.TerrainSystem;

/// <summary>Describes a terrain part, and fills it with enemies and pickups each time it is shown.</summary>
public sealed partial class TerrainData : Behaviour
{
    public float PartLength = 600;
    public string InType = "";

    /// <summary>The entry of the catalogue that the next part is drawn from.</summary>
    public string OutType = "";
    public required Transform NextTerrainSocket;

    /// <summary>It has been filled since it was last shown.</summary>
    public bool Installed;

    static float Difficulty => GameManager.Instance?.GetCurrentDifficultyCoefficient() ?? 0;

    string PartName => SceneObject.Name;

    public void InitTerrain()
    {
        Installed = true;
        AwailableEnemyDatas.Clear();
        AwailableEnemyDatas.AddRange(EnemyDatas);
        StopAllRoutines();
        StartRoutine(Populate());
    }

    protected override void OnEnable() => InitTerrain();

    /// <summary>Waits until whoever showed the part has also put it in its place.</summary>
    IEnumerator<Wait> Populate()
    {
        yield return Wait.EndOfFrame;
        GenerateEnemies();
        GenerateFuelStance();
        GenerateArmorStance();
        GenerateAmmoStance();
        GenerateLife();
        GenerateBoosters();
    }
}
