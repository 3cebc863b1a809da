namespace Tarvolin.EnemyControllerSystem;

/// <summary>An enemy's progress along its path, once through or there and back.</summary>
sealed class Route(IReadOnlyList<Transform> sockets, bool loop)
{
    static readonly Vector3 Clearance = new(0, 0.5f, 0);

    int index;
    int direction = 1;

    /// <summary>The socket being approached; none once the path has ended.</summary>
    public Transform? Next => index < sockets.Count ? sockets[index].IfAlive() : null;

    /// <summary>Moves a body one step along the path; false once the path has ended.</summary>
    public bool Advance(Transform body, float step)
    {
        if (Next is { } reached && Vector3.DistanceSquared(body.Position, reached.Position + Clearance) <= step * step)
            PassSocket();
        if (Next is not { } socket)
            return false;

        body.Position = Maths.MoveTowards(body.Position, socket.Position + Clearance, step);
        return true;
    }

    void PassSocket()
    {
        var beyond = index + direction;
        if (loop && (beyond < 0 || beyond >= sockets.Count))
            direction = -direction;
        else
            index = beyond;
    }
}
