namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    /// <summary>Fastest tumble of the shield about each axis, in degrees a second.</summary>
    const float ShieldSpin = 40;

    /// <summary>Game seconds of protection after a continue.</summary>
    public float UntouchableLenght = 2;

    /// <summary>Shown after a continue and by the shield booster.</summary>
    public Transform? DefenceSphere;

    public void UntouchableStart()
    {
        if (DefenceSphere is not null)
            StartRoutine(AnimateUntouchable(DefenceSphere));
    }

    IEnumerator<Wait> AnimateUntouchable(Transform sphere)
    {
        Untouchable = true;
        var spin = StartRoutine(RotateSphere(sphere));
        Log.Write("Turning on defence sphere!", LogColors.White, 12);
        for (var left = UntouchableLenght; left > 0; left -= Clock.GetDelta())
        {
            // Picking up a booster clears all others, and this sphere with them.
            sphere.SceneObject.SetActive(true);
            yield return Wait.EndOfFrame;
        }

        spin.Stop();
        sphere.SceneObject.SetActive(ShieldEffect);
        Log.Write("Turning off defence sphere!", LogColors.White, 12);
        Untouchable = false;
    }

    IEnumerator<Wait> RotateSphere(Transform sphere)
    {
        while (true)
        {
            var rates = new Vector3(DrawRate(), DrawRate(), DrawRate());
            for (var left = 1f; left > 0; left -= Clock.GetDelta())
            {
                yield return Wait.EndOfFrame;
                sphere.Rotate(rates * Clock.GetDelta());
            }
        }

        float DrawRate() => World.Random.Range(-ShieldSpin, ShieldSpin);
    }
}
