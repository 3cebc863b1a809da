/*
 * Gives all the listed images the same mix of two colours, From at 0 and To at 1, with a separate
 * time for the way back.
 */
namespace Tarvolin;

/// <summary>Shifts some images between two colours.</summary>
public sealed class FadeObjectAnimator : ShuttleAnimator
{
    public Graphic[] ImagesToAnimate = [];
    public Color From = Color.White, To = Color.White;
    public float BackPassTime = 1;

    public FadeObjectAnimator() => GlobalTime = false;

    protected override float SecondsBack => BackPassTime;

    protected override void Apply(float t)
    {
        foreach (var image in ImagesToAnimate)
            image.Color = Color.Lerp(From, To, t);
    }
}
