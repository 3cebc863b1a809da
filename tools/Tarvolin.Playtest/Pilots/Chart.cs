using Tarvolin.Content;

namespace Tarvolin.Playtest;

/// <summary>The air ahead as a grid of costs, and the cheapest way through it that a plane can steer.</summary>
sealed class Chart
{
    public const float LaneWidth = 4;

    /// <summary>One lane a row is a turn that the slowest plane makes with something to spare.</summary>
    public const float RowLength = 7;

    public const int Lanes = 2 * (int)(RaidSet.CorridorHalfWidth / LaneWidth) + 1;

    const float TurnCost = 0.6f;

    /// <summary>Far rows count for less, since much will have changed by the time they are reached.</summary>
    const float Discount = 0.985f;

    readonly float[,] costs;

    public Chart(float length)
    {
        Rows = (int)(length / RowLength);
        costs = new float[Rows, Lanes];
    }

    public int Rows { get; }

    public static float XOf(int lane) => (lane - Lanes / 2) * LaneWidth;

    public static float ZOf(int row) => (row + 1) * RowLength;

    public void Fill(Func<Vector3, float> costAt)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var lane = 0; lane < Lanes; lane++)
                costs[row, lane] = costAt(new(XOf(lane), 0, ZOf(row)));
        }
    }

    /// <summary>Adds a cost, or with a negative one a reward, that is greatest at x and gone half a width away.</summary>
    public void Mark(float x, float halfWidth, float fromZ, float toZ, float cost)
    {
        for (var row = Math.Max(0, RowOf(fromZ)); row <= Math.Min(Rows - 1, RowOf(toZ)); row++)
        {
            for (var lane = 0; lane < Lanes; lane++)
                costs[row, lane] += cost * MathF.Sqrt(Math.Max(0, 1 - Math.Abs(XOf(lane) - x) / halfWidth));
        }
    }

    /// <summary>The x to be at in each row. The chart is used up by this.</summary>
    public float[] Route(float startX)
    {
        for (var row = Rows - 2; row >= 0; row--)
        {
            for (var lane = 0; lane < Lanes; lane++)
                costs[row, lane] += Discount * BestStep(row + 1, lane).Cost;
        }

        var route = new float[Rows];
        var at = Math.Clamp((int)MathF.Round(startX / LaneWidth) + Lanes / 2, 0, Lanes - 1);
        for (var row = 0; row < Rows; row++)
        {
            at = BestStep(row, at).Lane;
            route[row] = XOf(at);
        }

        return route;
    }

    static int RowOf(float z) => (int)MathF.Round(z / RowLength) - 1;

    (int Lane, float Cost) BestStep(int row, int from)
    {
        var best = (Lane: from, Cost: costs[row, from]);
        foreach (var lane in (ReadOnlySpan<int>)[from - 1, from + 1])
        {
            if (lane is >= 0 and < Lanes && costs[row, lane] + TurnCost < best.Cost)
                best = (lane, costs[row, lane] + TurnCost);
        }

        return best;
    }
}
