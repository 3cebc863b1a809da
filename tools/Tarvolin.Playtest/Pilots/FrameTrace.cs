namespace Tarvolin.Playtest;

/// <summary>
/// A line for each frame of a run with what decides it: the rules' dice, the score, and a digest of the place, turn and
/// size of every active object, to the last bit. Two builds that fly a seed alike write the same lines, and the first
/// line on which they differ is the frame where they part.
/// </summary>
sealed class FrameTrace(TextWriter writer) : IDisposable
{
    const ulong Offset = 14695981039346656037, Prime = 1099511628211;

    int frame;

    public void Write(World world, GameManager raid)
    {
        var (digest, count) = (Offset, 0);
        foreach (var thing in world.Objects)
        {
            if (!thing.ActiveInHierarchy)
                continue;

            var transform = thing.Transform;
            var (position, rotation, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
            ReadOnlySpan<float> numbers =
                [position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W, scale.X, scale.Y, scale.Z];
            foreach (var number in numbers)
                digest = (digest ^ BitConverter.SingleToUInt32Bits(number)) * Prime;
            count++;
        }

        writer.WriteLine($"{frame++} {world.Random.State:x16} {raid.Score} {count} {digest:x16}");
    }

    public void Dispose() => writer.Dispose();
}
