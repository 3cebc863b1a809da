namespace Tarvolin;

/// <summary>The trace of the nuclear and electric spheres for a contact that is no enemy, such as the plane itself.</summary>
static class NoEnemyTrace
{
    public static void Write(Collider other)
    {
        var name = other.SceneObject.Name;
        if (other.SceneObject.Parent is { } parent)
            Log.Trace($"There is no EnemyController in object:{name} with parent:{parent.Name}", LogColors.Yellow);
        else
            Log.Trace($"There is no EnemyController in object:{name}", LogColors.Yellow);
    }
}
