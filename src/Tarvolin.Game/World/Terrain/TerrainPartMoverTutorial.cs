namespace Tarvolin.TerrainSystem;

/// <summary>Scrolls a level that was laid out by hand: once through for a mission, round and round for the tutorial.</summary>
public sealed class TerrainPartMoverTutorial : Singleton<TerrainPartMoverTutorial>
{
    public TerrainData[] HavingParts = [];

    /// <summary>The parts on show; the rearmost comes first.</summary>
    public readonly List<TerrainData> PartsQueue = [];
    public float ZDistanceToRemove = -500;

    /// <summary>Set for a level that is flown once through; clear for one that loops.</summary>
    public bool Endless;
    public int ToShowTerrains = 3;
    public Vector3 FirstPosition;

    /// <summary>While clear, a mission's parts move on but none is hidden or shown.</summary>
    public bool ProccessTerrains = true;

    int lastIndex;

    /// <summary>Sets a mission's level in motion; a looping one runs by itself.</summary>
    public void StartNightMover()
    {
        if (!Endless)
            return;

        Log.Write("Started moving");
        ShowFirstParts();
    }

    /// <summary>Puts the level back to its start, with every part filled anew.</summary>
    public void Reinit()
    {
        ProccessTerrains = true;
        var position = FirstPosition;
        foreach (var part in HavingParts)
        {
            part.SceneObject.SetActive(false);
            part.Installed = false;
            PutAt(part, position);
            position = part.NextTerrainSocket.Position;
        }

        Log.Write("Started moving");
        ShowFirstParts();
    }

    protected override void OnFirstFrame()
    {
        FirstPosition = HavingParts[0].Transform.Position;
        if (!Endless)
            ShowFirstParts();
    }

    protected override void OnFrame()
    {
        if (PartsQueue.Count == 0)
            return;

        var step = Scroll.Step;
        foreach (var part in HavingParts)
            part.Transform.Position += step;

        if (PartsQueue[0].Transform.Position.Z >= ZDistanceToRemove)
            return;

        if (!Endless)
            SendRearmostAhead();
        else if (ProccessTerrains)
            SwapRearmostForNext();
    }

    void ShowFirstParts()
    {
        lastIndex = Endless ? ToShowTerrains : HavingParts.Length;
        PartsQueue.Clear();
        PartsQueue.AddRange(HavingParts.Take(lastIndex));
        for (var index = 0; index < HavingParts.Length; index++)
            HavingParts[index].SceneObject.SetActive(index < lastIndex);
    }

    void SendRearmostAhead()
    {
        var rearmost = PartsQueue[0];
        PutAt(rearmost, PartsQueue[^1].NextTerrainSocket.Position);
        PartsQueue.RemoveAt(0);
        PartsQueue.Add(rearmost);
    }

    void SwapRearmostForNext()
    {
        var rearmost = PartsQueue[0];
        Log.Write($"Hiding obj:{rearmost.SceneObject.Name} cause position:{rearmost.Transform.Position}");
        rearmost.SceneObject.SetActive(false);
        PartsQueue.RemoveAt(0);
        if (lastIndex >= HavingParts.Length)
            return;

        var next = HavingParts[lastIndex++];
        PartsQueue.Add(next);
        next.SceneObject.SetActive(true);
    }

    static void PutAt(TerrainData part, Vector3 position)
    {
        part.Transform.Position = position;
        part.Transform.MarkJump();
    }
}
