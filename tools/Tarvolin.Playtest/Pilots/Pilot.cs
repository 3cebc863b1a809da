using Tarvolin.PlayerControllerSystem;
using Tarvolin.UISystem;

namespace Tarvolin.Playtest;

/// <summary>Flies a raid by the keyboard, from what anyone could see. Without a skill it only dismisses pages.</summary>
sealed partial class Pilot
{
    /// <summary>Seconds for which the plane slides on after the key is let go.</summary>
    const float Coasting = 0.17f;

    /// <summary>The pilot steers for where the route will be this far on.</summary>
    const float Lead = 13;

    const float DeadBand = 1.6f;
    const int SettlingFrames = 4;

    readonly World world;
    readonly Skill? skill;
    readonly Dice dice;
    float[] route = [];
    float plannedAt;
    float error;
    int frame, framesInPlay;

    public Pilot(World world, Skill? skill, int seed)
    {
        (this.world, this.skill, dice) = (world, skill, new Dice(seed));
        Keys = new Keyboard(world.Input);
        Lookout = new Lookout(world, skill?.PickupsNoticed ?? 1, ~seed);
        Navigator = new Navigator(skill ?? Skill.Rookie, Lookout);
    }

    public static IReadOnlyDictionary<string, Skill?> Skills { get; } =
        new Dictionary<string, Skill?>
        {
            ["idle"] = null,
            ["novice"] = Skill.Novice,
            ["rookie"] = Skill.Rookie,
            ["ace"] = Skill.Ace,
        };

    public Keyboard Keys { get; }

    public Lookout Lookout { get; }

    public Navigator Navigator { get; }

    /// <summary>To be called before every frame.</summary>
    public void Act()
    {
        frame++;
        Keys.LiftTaps();
        if (GameManager.Instance is { InPlay: true, Player: { } plane } raid && skill is not null)
        {
            Fly(raid, plane, skill);
            return;
        }

        (route, framesInPlay) = ([], 0);
        Navigator.Forget();
        Keys.LiftAll();
        DismissFirstSight();
    }

    void DismissFirstSight()
    {
        const int ReadingFrames = 25;
        if (frame % ReadingFrames == 0 && UIManager.Instance?.TopmostPage?.Name is Pages.EnemyInfoUI or Pages.ItemInfoUI)
            Keys.Tap(Key.Escape);
    }

    void Fly(GameManager raid, PlayerController plane, Skill skill)
    {
        // The terrain arrives a frame or two after play begins.
        if (++framesInPlay < SettlingFrames)
            return;

        if (frame % skill.FramesPerLook == 0 || route.Length == 0)
        {
            Lookout.Look(raid, skill.Foresight + 100);
            TakeOrders(raid, plane);
            route = Navigator.Plan(plane, raid);
            plannedAt = raid.distPassed;
            error = dice.Range(-skill.Sloppiness, skill.Sloppiness);
            Fight(plane, skill);
            Keys.SetAxis(Key.Down, Key.Up, raid is GameManagerTimed ? 1 : skill.Expert ? Throttle(plane) : 0);
        }

        Steer(plane, RouteAt(raid.distPassed - plannedAt + Lead - skill.Lateness) + error);
    }

    float RouteAt(float z) => route[Math.Clamp((int)(z / Chart.RowLength), 0, route.Length - 1)];

    void Steer(PlayerController plane, float wantedX)
    {
        var comingToRestAt = plane.Transform.Position.X + plane.LastXDifference / EngineTime.FrameSeconds * Coasting;
        var miss = wantedX - comingToRestAt;
        Keys.SetAxis(Key.Left, Key.Right, Math.Abs(miss) < DeadBand ? 0 : Math.Sign(miss));
    }

    /// <summary>A slow plane takes on more fuel.</summary>
    int Throttle(PlayerController plane)
    {
        var fuelJustAhead = Lookout.Pickups.Exists(seen => seen is { Subject: FuelController, Position.Z: > 0 and < 50 });
        return fuelJustAhead && plane.model.FuelShare < 0.5f ? -1 : 0;
    }
}
