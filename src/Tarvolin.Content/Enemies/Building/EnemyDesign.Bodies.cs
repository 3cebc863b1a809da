using Tarvolin.EnemyControllerSystem;

namespace Tarvolin.Content;

public sealed partial class EnemyDesign
{
    /// <summary>From the water to a little above the guns: what looks lined up must be hit.</summary>
    const float TargetHeight = 15;
    const float AimSlack = 2;
    const float PropellerSpeed = 1130;

    static readonly Material Sheer = new(Shading.Translucent);

    /// <summary>It flies: shots hit the whole of <paramref name="size"/>, and it casts a shadow.</summary>
    public EnemyDesign InTheAir(Vector3 size, Vector3 centre = default) => Fitted(enemy =>
    {
        enemy.Grounded = false;
        AddTarget(enemy, centre, size + new Vector3(AimSlack), aimAt: centre);
        PartOf(enemy.SceneObject, Body).Add(new ShadowProjector { Outline = hull.Value, MaxDistance = 450 });
    });

    /// <summary>It floats in a collar of foam, and leaves a wake while it moves.</summary>
    public EnemyDesign Afloat(ShipLines lines)
    {
        var foam = Model.Shared(lines.Foam);
        return Fitted(enemy =>
        {
            AddSurfaceTarget(enemy, lines.Length, lines.Beam);
            enemy.ColliderParent?.Child("Foam").Add(new MeshRenderer(foam.Value, Sheer) { MaxDistance = 600 });
            enemy.ShadowGO = AddContactShadow(enemy, lines.Length, lines.Beam * 1.3f);
            WhileMoving(enemy, Trails.Wake(enemy.SceneObject, new(0, 0, -lines.Length * 0.45f), lines.Beam / 5.5f));
        });
    }

    public EnemyDesign OnLand(float length, float width) => Fitted(enemy =>
    {
        AddSurfaceTarget(enemy, length, width);
        AddContactShadow(enemy, length, width);
    });

    /// <summary>The part that the plane can fly into.</summary>
    /// <param name="from">One end of a capsule.</param>
    /// <param name="to">Its other end.</param>
    /// <param name="radius">Its radius.</param>
    /// <param name="survives">Whether the enemy outlives the collision.</param>
    public EnemyDesign SolidAlong(Vector3 from, Vector3 to, float radius, bool survives = false) => Fitted(enemy =>
    {
        enemy.SceneObject.Layer = Layers.Enemy;
        enemy.RamCollider = enemy.SceneObject.Add(new CapsuleCollider { From = from, To = to, Radius = radius });
        if (survives)
            enemy.Hp = float.PositiveInfinity;
    });

    /// <summary>An aeroplane is solid along its wing.</summary>
    public EnemyDesign SolidWing(float span, float radius) =>
        SolidAlong(new(radius - span / 2, 0, 0), new(span / 2 - radius, 0, 0), radius);

    public EnemyDesign WithPropellers(float radius, params Vector3[] hubs)
    {
        const string Airscrew = "Propeller";

        var blur = Model.Shared(new Propeller(default, radius, Blades: 2).DescribeBlur);
        foreach (var hub in hubs)
            Shown(root => PartOf(root, Body).Child(Airscrew, hub).Add(new MeshRenderer(blur.Value, Sheer) { MaxDistance = 320 }));

        return Fitted(enemy =>
        {
            var parts = enemy.SceneObject.AllInChildren<MeshRenderer>().Where(part => part.SceneObject.Name == Airscrew);
            enemy.View?.RotatingObjects = [.. parts.Select(part => part.Transform)];
            enemy.View?.RotatingObjectsSpeed = PropellerSpeed;
        });
    }

    /// <summary>Smoke that rises while it is under way.</summary>
    public EnemyDesign WithFunnelSmoke(Vector3 at, float size) =>
        Fitted(enemy => WhileMoving(enemy, Trails.Funnel(enemy.SceneObject, at, size)));

    static void WhileMoving(EnemyController enemy, SceneObject trail) =>
        enemy.View?.MovingObjects = [.. enemy.View.MovingObjects, trail];

    static void AddSurfaceTarget(EnemyController enemy, float length, float width)
    {
        const float Draught = 2;

        var size = new Vector3(width + AimSlack, TargetHeight + Draught, length + AimSlack);
        AddTarget(enemy, centre: new(0, size.Y / 2 - Draught, 0), size, aimAt: new(0, 2.5f, 0));
    }

    /// <summary>Just one, as a blast hits once a volume; on at any distance, so that air support finds it.</summary>
    static void AddTarget(EnemyController enemy, Vector3 centre, Vector3 size, Vector3 aimAt)
    {
        var volume = new SceneObject("Target", enemy.ColliderParent) { Layer = Layers.Target, Tag = Tags.Enemy };
        volume.Add(new BoxCollider { Center = centre, Size = size });
        enemy.hitSocket = enemy.SceneObject.Child("HitSocket", aimAt).Transform;
    }

    static SceneObject AddContactShadow(EnemyController enemy, float length, float width)
    {
        var shadow = new SceneObject("Shadow", enemy.ColliderParent);
        shadow.Transform.LocalPosition = Vector3.UnitY;
        shadow.Add(new ShadowProjector { Size = new Vector2(width, length) * 1.35f, MaxDistance = 400 });
        return shadow;
    }
}
