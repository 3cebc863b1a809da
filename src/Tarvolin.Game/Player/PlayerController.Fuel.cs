namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    const float LowFuelShare = 0.3f;

    // A plane with a dry tank sinks, drops its nose and leans over, per game second.
    const float FallAcceleration = 5;
    const float FallSpeed = 5;
    const float FallPitchRate = 10;
    const float FallPitch = 15;
    const float FallRollRate = 20;

    /// <summary>Degrees by which the camera looks down for each unit that the plane sinks.</summary>
    const float FallCameraTilt = 1.2f;

    /// <summary>Seconds over which a refuel flows into the tank.</summary>
    public float FuelAddingSpeed = 0.3f;

    protected Routine? fallingCorouine;
    bool falling;

    /// <summary>Refuels by a share of the tank that is the larger the slower the plane flies.</summary>
    public void ChargeFuel(float min, float max)
    {
        if (Flying)
            ChargeFuel(RefillShare(min, max));
    }

    public void ChargeFuel(float fraction)
    {
        Log.Write("Charging fuel!", LogColors.Green, 18);
        playerForFuelAlarm?.StopPlaying();
        FuelAlarmSounding = false;
        fraction = Math.Min(fraction, 1 - model.FuelShare);
        Log.Write($"ADDING FUEL:{fraction * 100}%", LogColors.Green, 12);
        PlayEffect(FuelFillClip);
        StartRoutine(AnimateFuelAdding(fraction));
    }

    /// <summary>Burns fuel in proportion to speed; a manoeuvre pays its own cost instead.</summary>
    protected virtual void ProcessFuel()
    {
        if (!InManoeuvre)
            BurnFuel();

        if (canPlayEndFuelSound && model.FuelShare <= LowFuelShare)
            SoundFuelAlarm();

        if (model.FuelCurrent <= 0)
            StartFalling();
    }

    protected void BurnFuel() => model.FuelCurrent -= Clock.GetDelta() * currentSpeed / model.MaxSpeed;

    float RefillShare(float min, float max) => Maths.Mix(max, min, SpeedShare);

    IEnumerator<Wait> AnimateFuelAdding(float fraction)
    {
        var left = model.FuelMax * fraction;
        var rate = left / FuelAddingSpeed;
        while (left > 0)
        {
            var poured = Math.Min(left, rate * Clock.GetDelta());
            left -= poured;
            model.FuelCurrent = Math.Min(model.FuelCurrent + poured, model.FuelMax);
            yield return Wait.EndOfFrame;
        }

        canPlayEndFuelSound = true;
    }

    void StartFalling()
    {
        model.FuelCurrent = 0;
        ReportDeath(new(DeathCauses.OutOfFuel));
        falling = true;
        playerWorkPlayer?.StopPlaying();
        PlayEffect(FallClip);
        fallingCorouine = StartRoutine(AnimateFalling());
    }

    /// <summary>Goes on until the plane meets the ground or the water.</summary>
    IEnumerator<Wait> AnimateFalling()
    {
        var lean = Angles.Signed(PlaneParent.LocalEuler.Z) > 0 ? 1 : -1;
        var drift = (Transform.Position.X - lastPositionX) / World.Time.Delta;
        Log.Write($"Difference = {drift}", LogColors.Blue, 12);
        var airframe = ModelParts().LastOrDefault();
        var sink = 0f;
        while (!defeat)
        {
            var delta = Clock.GetDelta();
            sink = Math.Min(FallSpeed, sink + FallAcceleration * delta);
            if (Angles.Signed(PlaneParent.LocalEuler.X) < FallPitch)
                PlaneParent.Rotate(Vector3.UnitX * FallPitchRate * delta);

            airframe?.Rotate(Vector3.UnitZ * FallRollRate * lean * delta);
            PlaneParent.Position -= Vector3.UnitY * sink * delta;
            CameraTransform.Rotate(Vector3.UnitX * FallCameraTilt * sink * delta);
            Transform.Position += Vector3.UnitX * drift * delta;
            yield return Wait.EndOfFrame;
        }
    }
}
