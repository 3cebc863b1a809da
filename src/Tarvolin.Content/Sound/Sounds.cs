/*
 * Holds each sound effect as a shared clip, created once when the class is first used. A field
 * passes its own name to a helper, which turns it into one file path or, for an effect with
 * several takes, a list of numbered ones. Another helper forms the full path and also serves the
 * music of SoundDesk. The whole set can be listed by reflection, so a new public clip field joins
 * that list without being registered anywhere.
 */
namespace Tarvolin.Content;

/// <summary>Every sound effect. The files are made by the script in tools/Sound.</summary>
public static class Sounds
{
    // Engines, which loop
    public static readonly AudioClip EngineBiplane = Effect(nameof(EngineBiplane));
    /// <summary>
    /// The field's name is also the file's name: this one leads to Assets/Sounds/EngineInline.ogg.
    /// Renaming a field therefore means renaming its file.
    /// </summary>
    public static readonly AudioClip EngineInline = Effect(nameof(EngineInline));
    public static readonly AudioClip EngineRadial = Effect(nameof(EngineRadial));
    public static readonly AudioClip EngineHeavy = Effect(nameof(EngineHeavy));
    public static readonly AudioClip EngineRacer = Effect(nameof(EngineRacer));
    public static readonly AudioClip EngineTwinRow = Effect(nameof(EngineTwinRow));
    /// <summary>
    /// Nothing here sets the looping. An engine clip is built exactly like any other effect with a
    /// single take.
    /// </summary>
    public static readonly AudioClip EnemyFighterEngine = Effect(nameof(EnemyFighterEngine));
    public static readonly AudioClip EnemyBomberEngine = Effect(nameof(EnemyBomberEngine));
    public static readonly AudioClip AirshipEngine = Effect(nameof(AirshipEngine));
    public static readonly AudioClip BoatEngine = Effect(nameof(BoatEngine));
    public static readonly AudioClip ShipEngine = Effect(nameof(ShipEngine));
    public static readonly AudioClip TankEngine = Effect(nameof(TankEngine));
    public static readonly AudioClip LorryEngine = Effect(nameof(LorryEngine));
    public static readonly AudioClip TrainEngine = Effect(nameof(TrainEngine));

    // Weapons
    public static readonly AudioClip GunLight = Effect(nameof(GunLight), takes: 4);
    /// <summary>
    /// Four takes lead to GunMedium1.ogg up to GunMedium4.ogg, and a plain GunMedium.ogg is not
    /// looked for.
    /// </summary>
    public static readonly AudioClip GunMedium = Effect(nameof(GunMedium), takes: 4);
    public static readonly AudioClip GunHeavy = Effect(nameof(GunHeavy), takes: 4);
    public static readonly AudioClip Cannon = Effect(nameof(Cannon), takes: 3);
    public static readonly AudioClip Laser = Effect(nameof(Laser), takes: 3);
    public static readonly AudioClip EnemyGun = Effect(nameof(EnemyGun), takes: 4);
    public static readonly AudioClip Flak = Effect(nameof(Flak), takes: 3);
    public static readonly AudioClip DeckGun = Effect(nameof(DeckGun), takes: 2);
    public static readonly AudioClip HeavyGun = Effect(nameof(HeavyGun), takes: 2);
    public static readonly AudioClip RocketLaunch = Effect(nameof(RocketLaunch), takes: 2);
    /// <summary>
    /// With the count left out there is one take, and its file has no number.
    /// </summary>
    public static readonly AudioClip BombDrop = Effect(nameof(BombDrop));
    public static readonly AudioClip TorpedoDrop = Effect(nameof(TorpedoDrop));
    public static readonly AudioClip TorpedoRun = Effect(nameof(TorpedoRun));
    public static readonly AudioClip MineDrop = Effect(nameof(MineDrop));
    public static readonly AudioClip Overheat = Effect(nameof(Overheat));

    // Hits and blasts
    public static readonly AudioClip HitMetal = Effect(nameof(HitMetal), takes: 4);
    public static readonly AudioClip HitPlayer = Effect(nameof(HitPlayer), takes: 3);
    public static readonly AudioClip HitGround = Effect(nameof(HitGround), takes: 3);
    public static readonly AudioClip BulletWhizz = Effect(nameof(BulletWhizz), takes: 4);
    public static readonly AudioClip Splash = Effect(nameof(Splash), takes: 3);
    public static readonly AudioClip ExplosionSmall = Effect(nameof(ExplosionSmall), takes: 3);
    public static readonly AudioClip ExplosionMedium = Effect(nameof(ExplosionMedium), takes: 3);
    /// <summary>
    /// Going from two takes to one changes the file name too, from ExplosionLarge1.ogg to
    /// ExplosionLarge.ogg.
    /// </summary>
    public static readonly AudioClip ExplosionLarge = Effect(nameof(ExplosionLarge), takes: 2);
    public static readonly AudioClip WaterExplosion = Effect(nameof(WaterExplosion), takes: 2);
    public static readonly AudioClip BalloonPop = Effect(nameof(BalloonPop), takes: 2);
    public static readonly AudioClip ShipSinking = Effect(nameof(ShipSinking));
    public static readonly AudioClip Collapse = Effect(nameof(Collapse));
    public static readonly AudioClip PlaneFalling = Effect(nameof(PlaneFalling));
    public static readonly AudioClip PlayerExplosion = Effect(nameof(PlayerExplosion));

    // In flight
    public static readonly AudioClip Roll = Effect(nameof(Roll));
    public static readonly AudioClip Loop = Effect(nameof(Loop));
    public static readonly AudioClip FuelAlarm = Effect(nameof(FuelAlarm));
    public static readonly AudioClip PickFuel = Effect(nameof(PickFuel));
    public static readonly AudioClip PickRepair = Effect(nameof(PickRepair));
    public static readonly AudioClip PickAmmo = Effect(nameof(PickAmmo));
    public static readonly AudioClip PickLife = Effect(nameof(PickLife));
    public static readonly AudioClip PickBooster = Effect(nameof(PickBooster));
    public static readonly AudioClip Multiplier = Effect(nameof(Multiplier));
    /// <summary>
    /// Within this class the bare name Shield means this clip and not the type that builds the
    /// bubble. Code elsewhere reaches the clip as Sounds.Shield.
    /// </summary>
    public static readonly AudioClip Shield = Effect(nameof(Shield));
    /// <summary>
    /// Played both when the electric field appears and when a ray does, so a change of this clip is
    /// heard in both places.
    /// </summary>
    public static readonly AudioClip Zap = Effect(nameof(Zap), takes: 3);
    public static readonly AudioClip Freeze = Effect(nameof(Freeze));
    public static readonly AudioClip NuclearBlast = Effect(nameof(NuclearBlast));
    public static readonly AudioClip AirSupport = Effect(nameof(AirSupport));
    public static readonly AudioClip Restore = Effect(nameof(Restore));
    public static readonly AudioClip Siren = Effect(nameof(Siren));
    public static readonly AudioClip Photo = Effect(nameof(Photo));

    // The interface
    public static readonly AudioClip Click = Effect(nameof(Click));
    public static readonly AudioClip Back = Effect(nameof(Back));
    public static readonly AudioClip Switch = Effect(nameof(Switch));
    public static readonly AudioClip Tick = Effect(nameof(Tick));
    public static readonly AudioClip Page = Effect(nameof(Page));
    public static readonly AudioClip Purchase = Effect(nameof(Purchase));
    public static readonly AudioClip Refused = Effect(nameof(Refused));
    /// <summary>
    /// Three takes, hence Coin1.ogg to Coin3.ogg. Raising the count calls for a file with the next
    /// number.
    /// </summary>
    public static readonly AudioClip Coin = Effect(nameof(Coin), takes: 3);
    public static readonly AudioClip Reward = Effect(nameof(Reward));
    public static readonly AudioClip Star = Effect(nameof(Star));
    public static readonly AudioClip Stamp = Effect(nameof(Stamp));
    public static readonly AudioClip Achievement = Effect(nameof(Achievement));
    public static readonly AudioClip Countdown = Effect(nameof(Countdown));
    public static readonly AudioClip Go = Effect(nameof(Go));
    public static readonly AudioClip Defeat = Effect(nameof(Defeat));
    public static readonly AudioClip Victory = Effect(nameof(Victory));
    public static readonly AudioClip Projector = Effect(nameof(Projector));
    public static readonly AudioClip Newsreel = Effect(nameof(Newsreel));

    /// <summary>
    /// GetFields without flags returns public fields only, so a private clip would be left out. The
    /// fields are static, which is why GetValue takes null, and OfType drops whatever is not a
    /// clip. Reflection promises no order, so callers should not count on the order of declaration.
    /// Each enumeration reads the fields again but yields the same clip objects.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
        typeof(Sounds).GetFields().Select(member => member.GetValue(null)).OfType<AudioClip>();

    /// <summary>
    /// Takes are numbered from 1, and the number is added only when there is more than one: "Zap"
    /// with 3 gives Zap1, Zap2 and Zap3, while "Roll" with 1 stays Roll. A count of 0 would make a
    /// clip with no paths, and a negative one would throw while the class is being initialised,
    /// which makes the whole class unusable.
    /// </summary>
    static AudioClip Effect(string name, int takes = 1) =>
        new(name, [.. Enumerable.Range(1, takes).Select(take => PathOf("Sounds", takes == 1 ? name : name + take))]);

    /// <summary>
    /// Starts from the program's own folder, so the working directory does not matter. Callers pass
    /// a bare name, because the extension is added here: "Music" and "Moonlight" give
    /// Assets/Music/Moonlight.ogg. The path is only put together, with no check that the file
    /// exists.
    /// </summary>
    internal static string PathOf(string folder, string name) =>
        Path.Combine(AppContext.BaseDirectory, "Assets", folder, name + ".ogg");
}
