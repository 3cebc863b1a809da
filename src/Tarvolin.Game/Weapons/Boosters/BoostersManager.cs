using Tarvolin.DataSystem;

namespace Tarvolin.BoostersSystem;

/// <summary>Runs the timed boosters, one at a time: taking one ends the one before.</summary>
public sealed partial class BoostersManager : Singleton<BoostersManager>
{
    public SceneObject? ElectricSphere;
    public BlackAndWhite? BWEffect;
    public BoosterTimelineController? BoostController;
    public Color CurrentColor = Color.White;
    public List<ColorDict> Colors = [];

    /// <summary>What each booster shows around the plane while it runs.</summary>
    public Dictionary<string, SceneObject> Auras = [];

    Routine? countdown;

    /// <summary>The key of the booster that runs, if one does.</summary>
    public string? Running { get; private set; }

    public Color GetColor(string? key) => Colors.Find(entry => entry.Key == key)?.Col ?? Color.White;

    public void UseBooster(string? boosterName)
    {
        ClearAll();
        CurrentColor = GetColor(boosterName);
        if (Array.Find(Boosters, booster => booster.Key == boosterName) is { } chosen
            && DataManager.Instance?.GetBoosterData(chosen.Key) is { } data)
            countdown = StartRoutine(Run(chosen, data.BoosterLifetime));
        Log.Write($"Using booster:{boosterName}", LogColors.Blue, 18);
    }

    /// <summary>Ends whatever runs and undoes every booster's effect.</summary>
    public void ClearAll()
    {
        countdown?.Stop();
        Log.Write("Turning off defence sphere!", LogColors.White, 12);
        foreach (var booster in Boosters)
            booster.Switch(this, false);
        Finish();
    }

    protected override void OnFrame()
    {
        if (Running != BoosterKeys.Invize || GameManager.Instance is not { SeePlayer: true })
            return;

        Log.Write("We SAW player - turning off invizable!", LogColors.Blue, 18);
        ClearAll();
    }

    /// <summary>The clock outlives the raid, and must not stay frozen for the next one.</summary>
    protected override void OnDestroy()
    {
        if (Running == BoosterKeys.Freeze)
            Clock.SetMutlipleScale(1);
    }

    IEnumerator<Wait> Run(Booster booster, float lifetime)
    {
        Running = booster.Key;
        Log.Write(booster.StartTrace, booster.TraceColor, 12);
        booster.Switch(this, true);
        ShowAura(true);
        for (var left = lifetime; left > 0; left -= Clock.GetDelta())
        {
            if (booster.RenewedEveryFrame)
                booster.Switch(this, true);
            BoostController?.SetBoosterPercent(left / lifetime, CurrentColor);
            yield return Wait.EndOfFrame;
        }

        booster.Switch(this, false);
        Log.Write(booster.EndTrace, booster.TraceColor, 12);
        Finish();
    }

    void ShowAura(bool shown) => Auras.GetValueOrDefault(Running ?? "")?.SetActive(shown);

    void Finish()
    {
        ShowAura(false);
        Running = null;
        BoostController?.ClearSprites();
    }
}

/// <summary>The colour of one booster.</summary>
public sealed record ColorDict(string Key, Color Col);
