namespace Tarvolin;

/// <summary>Who is created first, and goes first in a frame. Everything else has order 0.</summary>
public static class StepOrder
{
    public const int Core = -1000;
    public const int Clock = -900;
    public const int Data = -800;
    public const int Services = -700;
    public const int Pool = -600;
    public const int Input = -500;
    public const int GameManager = -400;
    public const int Player = -300;
    public const int Followers = 500;
}
