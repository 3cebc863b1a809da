/*
 * Gives a design its way of dying, through fitting steps that fill in the death fields of an
 * enemy's controller. Explodes sets the blast's effect and sound, and Burns adds to that a wreck
 * with flames, switched off at first. The public methods start from one or the other and then add
 * their own flags, parts or animation.
 */
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

public sealed partial class EnemyDesign
{
    const string Wreck = "Wreck";
    const string Die = "Die";
    const string Revive = "Init";

    static readonly Color Charred = Color.Hex(0x8C807A);

    /// <summary>It bursts and nothing is left.</summary>
    public EnemyDesign Pops() => Explodes(Blast.Pop).Fitted(enemy => enemy.DontDestroyOnDeath = false);

    /// <summary>It goes down in flames, into the water or on to the ground.</summary>
    public EnemyDesign Falls(Blast blast, params Vector3[] fires) => Burns(blast, fires).Fitted(enemy =>
    {
        enemy.NeedFall = true;
        // Relies on Burns, earlier in the chain, for the part of this name. The collider and
        // trigger sit on the wreck, so they are out of play while it is off.
        var wreck = PartOf(enemy.SceneObject, Wreck);
        wreck.Layer = Layers.Wreck;
        wreck.Add(new SphereCollider { Radius = 1.5f });
        wreck.Add(new PlayerTrigger { controllerEnemy = enemy });
    });

    /// <summary>
    /// Passes its own sound, as Burns would otherwise fall back on that of a falling plane.
    /// </summary>
    public EnemyDesign Sinks(Blast blast, params Vector3[] fires) =>
        Burns(blast, fires, Sounds.ShipSinking).Fitted(enemy => enemy.NeedSink = true);

    /// <summary>It jumps, slumps and throws its first turret off.</summary>
    public EnemyDesign Collapses(Blast blast, float list, params Vector3[] fires)
    {
        var hop = Curve.Smooth((0, 0), (0.15f, 1.1f), (0.4f, -0.5f), (0.5f, -0.2f), (0.6f, -0.5f));
        // Holds its last pose, so the ruin stays slumped. A list of 10 ends as a turn of (-2, 3,
        // 10), and the height shrinks to 0.78.
        var collapse = new AnimationClip("Collapse", 1.3f, ClipEnd.Hold)
            .Move(Body, t => new(0, hop.Evaluate(t), 0))
            .Turn(Body, t => new Vector3(-0.2f, 0.3f, 1) * list * Maths.SmoothStep(0, 0.45f, t))
            .Scale(Body, t => new(1, 1 - 0.22f * Maths.SmoothStep(0.3f, 0.6f, t), 1));
        // Reads the count at the time of this call, not when an enemy is fitted, so turrets have
        // to be added earlier in the chain to be thrown.
        if (turrets > 0)
        {
            var turret = $"{Body}/{TurretName(0)}";
            // An arc that is 5.9 up at t 0.5 and ends 1.2 below its start at t 1.
            collapse.Move(turret, t => new(4.5f * t, 26 * t * (1 - t) - 1.2f * t, -t));
            collapse.Turn(turret, t => new(-25 * t, 70 * t, -400 * t));
        }

        return Burns(blast, fires, Sounds.Collapse).Fitted(enemy =>
        {
            (enemy.NeedAnimation, enemy.InitKey, enemy.TriggerKey) = (true, Revive, Die);
            // The clip is built once for the design, while the animator is added to each enemy.
            // Its two keys have to match InitKey and TriggerKey.
            enemy.EnemyAnim = AddAnimator(enemy.SceneObject, new() { Triggers = { [Die] = collapse, [Revive] = null } });
        });
    }

    EnemyDesign Explodes(Blast blast) => Fitted(enemy => (enemy.destroyFXs, enemy.destroyVFXs) = ([blast.Effect], [blast.Sound]));

    EnemyDesign Burns(Blast blast, Vector3[] fires, AudioClip? groan = null) => Explodes(blast).Fitted(enemy =>
    {
        var wreck = enemy.SceneObject.Child(Wreck);
        // Switched off before the view and the fires are added, so that they stay idle until the
        // wreck is switched on.
        wreck.SetActive(false);
        wreck.Add(new WreckView
        {
            Enemy = enemy,
            Charred = Charred,
            DeathSound = groan ?? Sounds.PlaneFalling,
            Splash = Effects.WaterExplosion,
            SplashSound = Sounds.WaterExplosion,
        });
        foreach (var fire in fires)
            Trails.Fire(wreck, fire, blast.FireSize);
        enemy.SmokeOnDeath = [wreck];
        // Gathered after the fires are in place, and with inactive ones included, because the
        // wreck is off and its particle systems would otherwise be missed.
        enemy.PSToHide = [.. wreck.AllInChildren<ParticleSystem>(includeInactive: true)];
    });
}
