namespace Tarvolin.Engine;

/// <summary>A sound by the name of its file, without folder or ending. Takes of it are played in turn.</summary>
/// <param name="Name">With several takes the files are Name1, Name2 and so on.</param>
public sealed record AudioClip(string Name, int Takes = 1)
{
    /// <summary>Music is decoded as it plays; an effect is decoded once and kept.</summary>
    public bool Streamed { get; init; }

    public string FileOfTake(int take) => Takes == 1 ? $"{Name}.ogg" : $"{Name}{take + 1}.ogg";
}
