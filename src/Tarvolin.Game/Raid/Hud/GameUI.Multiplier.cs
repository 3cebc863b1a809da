namespace Tarvolin;

public sealed partial class GameUI
{
    const float MultiplierStepsPerUnit = 20;

    float lastSetMultiplier;

    public required Image FillingMultiplier;

    /// <summary>The gauge's face. Its object holds the whole gauge.</summary>
    public required Image MultiplierBase;
    public required Label MultiplierCount;

    /// <summary>Entry n - 1 belongs to a multiplier whose whole part is n.</summary>
    public required IReadOnlyList<Sprite> ColoredMultipliers, BaseMultipliers;

    /// <summary>Shows the whole part as the gauge's face and the rest as its fill, in steps of 0.05.</summary>
    public void SetMultiplier(float mult)
    {
        var stepped = MathF.Truncate(Math.Max(mult, 1) * MultiplierStepsPerUnit) / MultiplierStepsPerUnit;
        if (stepped == lastSetMultiplier)
            return;

        var whole = (int)stepped;
        if (whole != (int)lastSetMultiplier)
            ChangeMultiplierNumbers(whole);

        var isOffTheScale = whole > BaseMultipliers.Count;
        FillingMultiplier.FillAmount = isOffTheScale ? 1 : stepped - whole;
        if (isOffTheScale)
            Log.Write($"Reached maximum.. Mult:{stepped} _curNum{whole}", LogColors.Grey, 12);
        lastSetMultiplier = stepped;
    }

    void ChangeMultiplierNumbers(int num)
    {
        var entry = Math.Min(num, BaseMultipliers.Count) - 1;
        MultiplierBase.Sprite = BaseMultipliers[entry];
        FillingMultiplier.Sprite = ColoredMultipliers[entry];
        MultiplierCount.SetNumber(num, "×");
    }
}
