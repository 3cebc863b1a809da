namespace Tarvolin;

/// <summary>The bar beside the plane whose segments fade one after another as a booster runs out.</summary>
public sealed class BoosterTimelineController : Behaviour
{
    /// <summary>The segments, in the order in which they fade.</summary>
    public SpriteRenderer[] Sprites = [];

    /// <summary>The stages of fading; of these and the next two colours a running bar takes only the alpha.</summary>
    public Color[] DecolorizeColors = [];
    public Color DeselectedColor = Color.Clear;
    public Color HavingColor = Color.White;

    int currentIndex;

    float StepValue => 1f / (Sprites.Length + DecolorizeColors.Length - 1);

    /// <summary>Takes at most one step towards the share of the lifetime that is left.</summary>
    public void SetBoosterPercent(float value, Color color)
    {
        if (StepValue * currentIndex >= 1 - value)
            return;

        currentIndex++;
        for (var i = 0; i < Sprites.Length; i++)
            Sprites[i].Color = color.WithAlpha(StageColor(currentIndex - 1 - i).A);
    }

    public void ClearSprites()
    {
        currentIndex = 0;
        foreach (var sprite in Sprites)
            sprite.Color = DeselectedColor;
    }

    protected override void OnLateFrame()
    {
        if (World.Stage.MainCamera is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }

    Color StageColor(int stage) =>
        stage < 0 ? HavingColor : stage < DecolorizeColors.Length ? DecolorizeColors[stage] : DeselectedColor;
}
