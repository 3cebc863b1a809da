namespace Tarvolin;

/// <summary>Shrinks some objects on wide screens, and tells lists how much to shrink their rows.</summary>
public sealed class ScreenSizeFiller : Behaviour
{
    public ObjectInfo[] Objects = [];
    public float GenerationItemsScaler = 1;

    protected override void OnCreate()
    {
        var ratio = World.Screen.Aspect;
        Log.Write($"Cur reto:{ratio}", LogColors.Yellow, 18);
        foreach (var entry in Objects.Where(entry => ratio > entry.MinValueRetro))
        {
            entry.Object.LocalScale = new Vector3(entry.MinValuer);
            GenerationItemsScaler = entry.MinValuer;
        }
    }
}

/// <summary>An object, the scale that it takes, and the screen's width in heights above which it does.</summary>
public sealed record ObjectInfo(
    Transform Object, float MinValuer = 0.8f, float MinValueRetro = 1.77f, float MaxValueRetro = 2.16f);
