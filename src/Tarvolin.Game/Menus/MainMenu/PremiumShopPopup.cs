using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The reward pop-up: a picture grows under turning rays, and then the page hides itself.</summary>
public sealed class PremiumShopPopup : Behaviour
{
    const float SecondRaysShare = 0.8f;

    public required Image ItemImage;
    public required Transform AnimatedObject;
    public float AnimationTime = 2;
    public required Transform Rays1;
    public required Transform Rays2;

    /// <summary>Degrees a second.</summary>
    public float RaysRotationSpeed = 60;
    public float MinSize = 0.3f;

    public void Init(Sprite sprite)
    {
        Log.Write($"Initing sprite:{sprite}", LogColors.White, 18);
        ItemImage.Sprite = sprite;
    }

    /// <summary>Bound to the page's show event. A manager runs the reveal, so that nothing cuts it short.</summary>
    public void OnStarted() => (AnalyticsManager.Instance as Behaviour ?? GameData.Manager).StartRoutine(AnimateBuying());

    IEnumerator<Wait> AnimateBuying()
    {
        foreach (var progress in Ramp.Over(AnimationTime))
        {
            AnimateRays(Rays1, 1);
            AnimateRays(Rays2, SecondRaysShare);
            AnimatedObject.LocalScale = new Vector3(Maths.Mix(MinSize, 1, progress));
            yield return Wait.EndOfFrame;
        }

        UIManager.Instance?.HidePage(Pages.PremiumShopPopup);
    }

    void AnimateRays(Transform rays, float share) => rays.Rotate(Vector3.UnitZ * RaysRotationSpeed * share * World.Time.Delta);
}
