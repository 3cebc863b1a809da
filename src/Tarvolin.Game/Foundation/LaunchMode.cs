namespace Tarvolin;

/// <summary>How the game was started.</summary>
/// <param name="Touch">Play as on a phone, with the stick or by tilting.</param>
/// <param name="Dev">The developer keys, the developer scenes and the trace are on.</param>
public sealed record LaunchMode(bool Touch = false, bool Dev = false)
{
    static readonly LaunchMode Usual = new();

    public static LaunchMode Current => World.Current.Services.Find<LaunchMode>() ?? Usual;
}
