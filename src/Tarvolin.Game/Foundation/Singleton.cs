namespace Tarvolin;

/// <summary>The base of every game-wide manager: the first one created is the one, for as long as it lives.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>The registered manager, or null where the scene has none.</summary>
    public static T? Instance => World.Current.Services.Find<T>().IfAlive();

    /// <summary>The registered manager, for code that never runs without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>False for a duplicate, which is removed at the end of the frame.</summary>
    protected bool IsRegistered => Instance == this;

    protected override void OnCreate()
    {
        if (Instance is null)
            World.Services.Add((T)this);
        else
            Remove();
    }
}
