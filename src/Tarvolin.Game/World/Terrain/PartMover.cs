using Tarvolin.PoolManagerModule;

namespace Tarvolin.TerrainSystem;

/// <summary>Streams the endless landscape: a short chain of parts, each drawn to fit the one before it.</summary>
public sealed partial class PartMover : Singleton<PartMover>
{
    /// <summary>A random number below this tells one showing of a part from another in the log.</summary>
    const int PartSerials = 999_999;

    public int PartsCount = 5;
    public PartData[] Parts = [];

    /// <summary>The rearmost comes first.</summary>
    public readonly List<TerrainData> CurrentParts = [];
    public float AxisZPartToRemove = -120;
    public required Transform FirstSocket;
    public required Template BasePart;
    public float CurrentGeneratedDistance;

    /// <summary>How many parts must pass between two extra lives.</summary>
    public int LifeGenerationDelay = 5;

    /// <summary>Counts down part by part; an extra life may be placed once it is 0 or less.</summary>
    public int SectionsForLife;

    static float Difficulty => GameManager.Instance?.GetCurrentDifficultyCoefficient() ?? 0;

    public void GenerateParts()
    {
        Log.Write($"Generation parts with difficulty coef:{Difficulty}");
        for (var count = 0; count < PartsCount; count++)
            AppendPart();
        UpdateTexter();
    }

    /// <summary>Starts the landscape afresh for a replay.</summary>
    public void Reinit()
    {
        Log.Trace($"REINITING PART MOVER!!!!!!!", LogColors.Yellow, 12);
        foreach (var part in CurrentParts.Where(part => part.SceneObject.ActiveSelf))
            PoolManager.Required.Despawn(part.Transform);
        CurrentParts.Clear();
        CurrentGeneratedDistance = 0;
        RemoveBestDistanceMark();
        GenerateParts();
        SectionsForLife = 0;
    }

    /// <summary>A continued raid flies on over the same land.</summary>
    public void Continue() { }

    public Template? FindTemplateToLast() => CurrentParts.Count == 0 ? BasePart : SelectRandomPart(CurrentParts[^1].OutType);

    /// <summary>Draws by rank among the parts that suit the difficulty; when none does, the list's last stands in.</summary>
    public Template? SelectRandomPart(string inPartType)
    {
        if (Array.Find(Parts, entry => entry.InType == inPartType) is not { Parts: [.., var last] candidates })
            return null;

        var difficulty = Difficulty;
        var eligible = Array.FindAll(candidates, candidate => candidate.Suits(difficulty));
        var sum = eligible.Sum(candidate => candidate.Rank);
        var (draw, total) = (World.Random.Range(0f, sum), 0);
        Log.Write($"randomed number:{draw} and total sum:{sum}", LogColors.Blue, 12);
        foreach (var (part, rank, min, max) in eligible)
        {
            if (draw <= (total += rank))
            {
                Log.Write($"Getting terraiN:{part.Name} min{min} max:{max} Current:{difficulty}", LogColors.Blue, 20);
                return part;
            }
        }

        Log.Write("Returning last part", LogColors.Grey, 12);
        return last.Part;
    }

    public void UpdateTexter()
    {
        if (GameUI.Instance?.TerrainNames is { } label)
            label.Text = "TERRAINS:\n" + string.Concat(CurrentParts.Select(part => part.SceneObject.Name + " \n"));
    }

    protected override void OnEnable()
    {
        Log.Write("Part mover logic started");
        StartRoutine(GenerateAtEndOfFrame());
    }

    protected override void OnFrame()
    {
        if (CurrentParts.Count == 0)
            return;

        Move();
        CheckForChange();
    }

    IEnumerator<Wait> GenerateAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;

        // Switched on a second time, it must not lay a second chain over the first.
        if (CurrentParts.Count == 0)
            GenerateParts();
    }

    /// <summary>Each part hangs on the one behind it, so that rounding never pulls them apart.</summary>
    void Move()
    {
        CurrentParts[0].Transform.Position += Scroll.Step;
        for (var index = 1; index < CurrentParts.Count; index++)
            CurrentParts[index].Transform.Position = CurrentParts[index - 1].NextTerrainSocket.Position;
    }

    void CheckForChange()
    {
        var rearmost = CurrentParts[0].Transform;
        if (rearmost.Position.Z >= AxisZPartToRemove)
            return;

        PoolManager.Required.Despawn(rearmost);
        CurrentParts.RemoveAt(0);
        if (CurrentParts.Count > 0)
            AppendPart();
        UpdateTexter();
    }

    void AppendPart()
    {
        SectionsForLife--;
        var template = FindTemplateToLast();
        if (template is null)
            Log.Write("There is null template for terrain part. Check all parts!", LogColors.Yellow, 12);

        var socket = CurrentParts.Count == 0 ? FirstSocket : CurrentParts[^1].NextTerrainSocket;
        if (PoolManager.Required.Spawn(template, socket.Position)?.Get<TerrainData>() is not { } part)
        {
            Log.Write("There is no terrain part!", LogColors.Yellow, 12);
            return;
        }

        part.SceneObject.Name = $"{template?.Name}{World.Whim.Range(0, PartSerials)}";
        CurrentGeneratedDistance += part.PartLength;
        CheckForGenerationBestDistanceMark(part);
        CurrentParts.Add(part);
    }
}
