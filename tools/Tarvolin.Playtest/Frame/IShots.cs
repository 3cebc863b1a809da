namespace Tarvolin.Playtest;

/// <summary>A set of the tour's pictures. Every class that implements this is found and run.</summary>
interface IShots
{
    void Take(Photographer tour);
}
