namespace Tarvolin.SFXManagerModule;

public sealed partial class SFXManager
{
    /// <summary>In place of a pool's id: choose it by name.</summary>
    public const int ByName = -1;

    /// <summary>In place of a pool's name: the first pool, which is also where every other turns when it runs dry.</summary>
    public const string FirstPool = "none";

    /// <summary>The id of the pool for the plane's own sounds and the siren.</summary>
    public const int PlanePool = 1;

    const int SerialNumbers = 999999;

    public List<SoundDictionary> AwailableSources = [];

    /// <summary>The id of the pool for one-shots in space.</summary>
    public int Sound3dIndex = 3;

    readonly List<SFXPlayer> handedOut = [];

    /// <summary>Hands out a player, which its user gives back through <see cref="SFXPlayer.Disable"/>.</summary>
    public SFXPlayer? GetPlayer(int id, string name = FirstPool)
    {
        var player = TakeFrom(FindPool(id, name)) ?? TakeFrom(FindPool(ByName, FirstPool));
        if (player is null)
            Log.Write("There is no free AudioPlayers. Check it out!", LogColors.Yellow);
        player?.SceneObject.SetActive(true);
        return player;
    }

    /// <summary>Plays a request on a player that follows the parent, and comes back when that is switched off.</summary>
    public SFXPlayer? PlayFollowingSound(SFXSourceData request, Transform? parent, int id = ByName, string name = FirstPool)
    {
        var player = GetFollower(parent, id, name);
        player?.StartPlaying(request);
        return player;
    }

    public SFXPlayer? PlayFollowingSound(
        AudioClip? clip, Transform? parent, float volume = 1, float pitch = 1, int id = ByName, string name = FirstPool)
    {
        if (GetFollower(parent, id, name) is not { } player)
            return null;

        (player.Data.Volume, player.Data.Pitch) = (volume, pitch);
        if (clip is not null)
            player.Data.Clips.Add(clip);
        player.StartPlaying(player.Data);
        return player;
    }

    public void PlaySoundInSpace(AudioClip? clip, Vector3 position)
    {
        if (clip is null)
            return;

        if (GetPlayer(Sound3dIndex) is not { } player)
        {
            Log.Write($"There is no player by index:{Sound3dIndex}", LogColors.Yellow);
            return;
        }

        player.Transform.Position = position;
        Log.Write($"Positioning sound:{position}", LogColors.White);
        player.PlaySound(clip, 1);
        player.DisableAfter(clip.Length);
    }

    /// <summary>A player that is given back twice joins its pool once.</summary>
    public void ReturnPlayer(SFXPlayer player)
    {
        player.SceneObject.SetActive(false);
        if (handedOut.Remove(player))
            FindPool(player.ID, player.Name)?.Value.Enqueue(player);
    }

    /// <summary>Silences every player and puts it back into its pool.</summary>
    public void ClearAllPlayers()
    {
        foreach (var player in handedOut.ToArray())
            player.Disable();
    }

    void CreatePlayers(SoundDictionary pool)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            var made = pool.Template.Instantiate(Transform, active: false);
            if (made.Get<SFXPlayer>() is not { } player)
            {
                Log.Write($"There is no SFXPlayer on template :{pool.Template.Name}", LogColors.Red);
                made.DestroyNow();
                return;
            }

            made.Name += World.Whim.Range(0, SerialNumbers);
            player.SetInditifiers(pool.ID, pool.Name);
            pool.Value.Enqueue(player);
        }
    }

    SoundDictionary? FindPool(int id, string name)
    {
        foreach (var pool in AwailableSources)
        {
            if (id == ByName ? name == FirstPool || pool.Name == name : pool.ID == id)
                return pool;
        }

        if (id != ByName)
            Log.Write($"Sources count:{AwailableSources.Count} and you trying to access index:-1", LogColors.Red);
        return null;
    }

    SFXPlayer? TakeFrom(SoundDictionary? pool)
    {
        if (pool is null || !pool.Value.TryDequeue(out var player))
            return null;

        handedOut.Add(player);
        return player;
    }

    SFXPlayer? GetFollower(Transform? parent, int id, string name)
    {
        if (!parent.IsAlive())
            Log.Write("Parent is null");
        else if (GetPlayer(id, name) is { } player)
        {
            player.Follow(parent);
            return player;
        }

        Log.Write($"Returning null! Free count: {FindPool(ByName, FirstPool)?.Value.Count}", LogColors.Red);
        return null;
    }
}
