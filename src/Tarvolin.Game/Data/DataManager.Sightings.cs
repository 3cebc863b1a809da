namespace Tarvolin.DataSystem;

// Which database pages the player has been shown: one entry for every enemy, booster and item.
public sealed partial class DataManager
{
    public static bool GetIsHaving(IEnumerable<ShowEnemy>? entries, string name) =>
        entries?.Any(entry => entry.EnemySystemName == name) == true;

    /// <summary>Starts the entries afresh, with nothing seen, and stores the save.</summary>
    public void GenerateShowEnemies()
    {
        saveData.ShowEnemyArray = [.. DatabaseKeys().Select(key => new ShowEnemy { EnemySystemName = key })];
        SaveUserData();
    }

    public ShowEnemy? GetShowEnemy(string name)
    {
        if (saveData.ShowEnemyArray.Length == 0)
            GenerateShowEnemies();

        return First(saveData.ShowEnemyArray, name, static (it, key) => it.EnemySystemName == key);
    }

    public void ChangeShowEnemyState(string name, bool shown)
    {
        foreach (var entry in saveData.ShowEnemyArray)
        {
            if (entry.EnemySystemName == name)
                entry.ShowedEnemyInfo = shown;
        }
    }

    IEnumerable<string> DatabaseKeys() =>
        balanceData.Enemies.Select(enemy => enemy.WikiName)
            .Concat(balanceData.Boosters.Select(booster => booster.BoosterNameWiki))
            .Concat(balanceData.Items.Select(item => item.ItemNameWiki))
            .Where(key => key.Length > 0)
            .Distinct();
}
