namespace Tarvolin.EnemyControllerSystem;

public sealed partial class EnemyController
{
    const float Gravity = 3.91f;
    const float SinkAcceleration = 1.2f;

    /// <summary>A killed enemy stays as a wreck; otherwise it explodes and is gone.</summary>
    public bool DontDestroyOnDeath = true;

    /// <summary>Shown only on a wreck.</summary>
    public SceneObject?[] SmokeOnDeath = [];
    public bool NeedFall;
    public bool NeedSink;

    /// <summary>The wreck goes on through the ground, down to <see cref="PositionYToGO"/>.</summary>
    public bool PassCrossTerrain;
    public float PositionYToGO = -20;

    bool death;
    bool touchedTerrain;

    /// <summary>False for a wreck and for an enemy in the pool.</summary>
    public bool IsLiving => !death && SceneObject.ActiveInHierarchy;

    bool IsWreckMoving => !touchedTerrain || (PassCrossTerrain && Transform.Position.Y > PositionYToGO);

    /// <summary>Water only drags a wreck down a little; anything else stops it with an explosion.</summary>
    public void TouchedTerrain(string name)
    {
        if (!death)
            return;

        Transform.Position += Vector3.Normalize(new(0, -1, -1));
        if (name.Contains("Water", StringComparison.Ordinal))
            return;

        SpawnExplosion();
        touchedTerrain = true;
    }

    void Die()
    {
        // One that a blast kills in its sleep must still be counted, and its wreck noticed when it is left behind.
        JoinTheRaid();
        enabledControl = true;

        StandDown();
        if (DontDestroyOnDeath)
            MakeVirtualDeath();
        else
            Destroy();
    }

    void MakeVirtualDeath()
    {
        death = true;
        View?.SetMoving(false);
        ShowWreck(true, complaint: "There is no SmokeOnDeath on object:");
        if (NeedFall)
        {
            StartRoutine(AnimateFalling());
            return;
        }

        SpawnExplosion();
        if (NeedSink)
        {
            StartRoutine(AnimateSink());
        }
        else if (NeedAnimation)
        {
            EnemyAnim?.SetTrigger(TriggerKey);
            Log.Write("SET DIE KEY!", LogColors.Blue, 18);
        }
    }

    /// <param name="complaint">What a gap in <see cref="SmokeOnDeath"/> is reported with.</param>
    void ShowWreck(bool wrecked, string complaint)
    {
        ColliderParent?.SetActive(!wrecked);
        RamCollider?.Enabled = !wrecked;
        foreach (var smoke in SmokeOnDeath)
        {
            if (smoke is not null)
                smoke.SetActive(wrecked);
            else
                Log.Write(complaint + SceneObject.Name, LogColors.Red);
        }
    }

    IEnumerator<Wait> AnimateFalling()
    {
        const float SteepestDive = 60;
        const float DiveRate = 14;
        const float RollRate = 40;

        var rollDirection = Transform.LocalEuler.Z is > 0 and < 180 ? 1 : -1;
        var fallSpeed = 0f;
        while (IsWreckMoving)
        {
            var delta = Clock.GetDeltaMultiple();
            if (Transform.LocalEuler.X is < SteepestDive or > 180)
                Transform.Rotate(new(-DiveRate * delta, 0, 0), Space.World);
            Transform.Rotate(new(0, 0, RollRate * delta * rollDirection));
            DriftDown(fallSpeed, delta);
            fallSpeed += Gravity * delta;
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> AnimateSink()
    {
        const float PitchRate = 2.8f;
        const float RollRate = 10;

        var roll = DrawListDirection();
        yield return Wait.Frame;

        var pitch = DrawListDirection();
        if (roll == 0 && pitch == 0)
            roll = 1;

        var sinkSpeed = 0f;
        while (IsWreckMoving)
        {
            var delta = Clock.GetDeltaMultiple();
            sinkSpeed += SinkAcceleration * delta;
            DriftDown(sinkSpeed, delta);
            Transform.Rotate(new Vector3(pitch * PitchRate, 0, roll * RollRate) * delta);
            yield return Wait.EndOfFrame;
        }
    }

    int DrawListDirection() => World.Random.Value switch
    {
        < 0.3f => -1,
        < 0.7f => 0,
        _ => 1,
    };

    /// <summary>The wreck keeps its way, losing one unit of speed a second.</summary>
    void DriftDown(float downSpeed, float delta)
    {
        Model.MaxSpeed = MathF.Max(0, Model.MaxSpeed - delta);
        Transform.Position += (Transform.Forward * Model.MaxSpeed - Vector3.UnitY * downSpeed) * delta;
    }
}
