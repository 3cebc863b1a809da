using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>Fits a search-light's beam to what it shines on, and arms its trigger volumes only near the player.</summary>
public sealed class RayController : Behaviour
{
    const float Reach = 500;
    const float SpotClearance = 0.4f;

    public LayerMask Mask;

    /// <summary>The visible beam, which shines along its own z axis.</summary>
    public required Transform ray;
    public required Transform Triggers;
    public float DistanceToActivate = 100;

    /// <summary>The pool of light, laid just over whatever the beam strikes.</summary>
    public Transform? Spot;

    /// <summary>Shown only with the high-quality water.</summary>
    public SceneObject? AdditionalLightProjector;

    /// <summary>The beam's model widens and lengthens with the distance to what it strikes.</summary>
    public static Vector3 BeamScale(float distance) => new(distance * 0.02f + 0.115f, 1, distance * 0.06f + 2.89f);

    protected override void OnEnable()
    {
        if (DataManager.Instance is { } data)
            AdditionalLightProjector?.SetActive(data.saveData.BeautifulWater);
    }

    protected override void OnPhysicsStep()
    {
        if (World.Physics.Raycast(ray.Position, ray.Forward, Reach, Mask, out var hit))
        {
            ray.LocalScale = BeamScale(Vector3.Distance(Transform.Position, hit.Point));
            Spot?.Position = hit.Point + Vector3.UnitY * SpotClearance;
        }

        if (GameManager.Instance?.Player is { } player)
            Triggers.SceneObject.SetActive(MathF.Abs(Transform.Position.Z - player.Transform.Position.Z) < DistanceToActivate);
    }
}
