namespace Tarvolin;

public sealed partial class GameUI
{
    const float DamageAlpha = 0.8f;
    const float DamageFadeSeconds = 0.8f;

    Routine? DamageCircleAnimation;

    /// <summary>Points to the right when it is not turned, and has an image on itself or on a child.</summary>
    public required Template DamageArrow;
    public required Transform DamageArrowSocket;
    public required Transform DamageArrowParent;

    /// <summary>The red flash round the edge of the screen.</summary>
    public required Image DamageCirleImage;

    /// <summary>From the worst damage to the slightest.</summary>
    public required IReadOnlyList<SceneObject> Scratches;

    /// <summary>Flashes the screen and points at a hit; one from behind is mirrored to the front.</summary>
    /// <param name="dir">From the plane to the projectile: x to the right and y ahead.</param>
    public void MakeDamageArrow(Vector2 dir)
    {
        DamageCircleAnimation?.Stop();
        if (!IsRunning)
            return;

        var arrow = DamageArrow.Instantiate(DamageArrowSocket.Position, DamageArrowSocket.Rotation, DamageArrowParent);
        arrow.Transform.LocalScale = DamageArrowSocket.LocalScale;
        arrow.Transform.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(Math.Abs(dir.Y), dir.X)));
        StartRoutine(AnimateDamageArrow(arrow));
        DamageCircleAnimation = StartRoutine(FadeAway(DamageCirleImage));
    }

    void ClearDamage()
    {
        foreach (var scratch in Scratches)
            scratch.SetActive(false);
        foreach (var arrow in DamageArrowParent.Children)
            arrow.SceneObject.Destroy();
        DamageCircleAnimation?.Stop();
        DamageCirleImage.Alpha = 0;
    }

    static IEnumerator<Wait> AnimateDamageArrow(SceneObject arrow)
    {
        if (arrow.GetInChildren<Image>() is { } image)
            yield return Wait.For(FadeAway(image));
        arrow.Destroy();
    }

    static IEnumerator<Wait> FadeAway(Image image)
    {
        foreach (var t in Clock.Ramp(DamageFadeSeconds))
        {
            image.Alpha = Maths.Lerp(DamageAlpha, 0, t);
            yield return Wait.EndOfFrame;
        }
    }
}
