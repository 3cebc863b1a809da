namespace Tarvolin.Content;

/// <summary>Writing on a banner that faces the plane.</summary>
static class BlockCapitals
{
    /// <summary>Paints a square for every # in the rows, round a centre.</summary>
    public static void Write(Model banner, string[] rows, Vector3 centre, float cell)
    {
        foreach (var (row, line) in rows.Index())
        {
            foreach (var (column, _) in line.Index().Where(mark => mark.Item == '#'))
            {
                var sill = new Vector3(column - (line.Length - 1) / 2f, rows.Length / 2f - 1 - row, 0) * cell;
                Houses.Opening(banner, centre + sill, cell, cell, Palette.Navy);
            }
        }
    }
}
