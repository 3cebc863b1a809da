/*
 * Looks up templates by name in separate tables that share one linear search, where a miss is
 * logged and gives null, so callers must be ready for null.
 */
namespace Tarvolin;

/// <summary>Finds the templates that the balance data names: plane models, weapons, projectiles and blueprints.</summary>
public sealed class ResourcesLoadManager : Singleton<ResourcesLoadManager>
{
    public GameObjectDictionary[] Planes = [];
    public GameObjectDictionary[] Weapons = [];
    public GameObjectDictionary[] Bullets = [];
    public GameObjectDictionary[] PlaneSchemas = [];

    public override int Order => StepOrder.Core;

    /// <summary>
    /// Leaves no log entry on a miss, unlike GetPlane.
    /// </summary>
    public bool HasPlane(string name) => Array.Exists(Planes, entry => entry.Name == name);

    public Template? GetPlane(string name) => Find(Planes, name);

    public Template? GetWeapon(string name) => Find(Weapons, name);

    public Template? GetBullet(string name) => Find(Bullets, name);

    public Template? GetPlaneSchema(string name) => Find(PlaneSchemas, name);

    /// <summary>
    /// The match is exact and case-sensitive, and the first row wins if two share a name.
    /// </summary>
    static Template? Find(GameObjectDictionary[] table, string name)
    {
        foreach (var entry in table)
        {
            if (entry.Name == name)
                return entry.Prefab;
        }

        Log.Write($"Cant find {name} in array!", LogColors.Yellow, 12);
        return null;
    }
}
