namespace Tarvolin.EnemyGeneratorSystem;

/// <summary>The scene's catalogue of enemies: turns the kind names in terrain parts into templates.</summary>
public sealed class EnemyGenerator : Singleton<EnemyGenerator>
{
    public List<EnemyDatasDictionary> Enemies = [];

    public Template? GetTemplate(string typeName)
    {
        foreach (var group in Enemies)
        {
            foreach (var entry in group.EnemyDatas)
            {
                if (entry.EnemyType == typeName)
                    return entry.Template;
            }
        }

        Log.Write($"Haven't find {typeName} enemy in dict. returning NULL", LogColors.Yellow);
        return null;
    }
}

/// <summary>A labelled group of catalogue entries; the label plays no part in the lookup.</summary>
public sealed record EnemyDatasDictionary(string GroupName, List<EnemyData> EnemyDatas);

/// <summary>A kind name and the template it stands for.</summary>
public sealed record EnemyData(string EnemyType, Template Template);
