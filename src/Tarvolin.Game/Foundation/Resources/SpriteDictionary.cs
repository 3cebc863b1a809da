namespace Tarvolin;

/// <summary>One row of a table of pictures.</summary>
public sealed record SpriteDictionary(string Name, Sprite Sprite);

/// <summary>The search that every table of pictures shares.</summary>
public static class SpriteTables
{
    /// <summary>The picture of the first row with exactly this name.</summary>
    public static Sprite? SpriteOf(this IReadOnlyList<SpriteDictionary> table, string name)
    {
        for (var i = 0; i < table.Count; i++)
        {
            if (table[i].Name == name)
                return table[i].Sprite;
        }

        return null;
    }
}
