namespace Tarvolin.Content;

/// <summary>Slides its children, each a land, past the origin in an endless loop.</summary>
public sealed class Backdrop : Behaviour
{
    public float Speed;

    /// <summary>How much land is kept behind the origin; more for a camera that looks sideways or back.</summary>
    public float Behind = 100;

    /// <summary>How far along the first land the origin lies.</summary>
    public float Travelled;

    protected override void OnFrame()
    {
        var lands = Transform.Children;
        var (loop, rear) = (lands.Length * Lie.PartLength, Lie.PartLength + Behind);
        Travelled = Maths.Repeat(Travelled + Speed * World.Time.Delta, loop);
        for (var index = 0; index < lands.Length; index++)
        {
            var z = Maths.Repeat(index * Lie.PartLength - Travelled + rear, loop) - rear;
            if (MathF.Abs(z - lands[index].LocalPosition.Z) > Lie.PartLength / 2)
                lands[index].MarkJump();
            lands[index].LocalPosition = new(0, 0, z);
        }
    }
}
