namespace Tarvolin.SFXManagerModule;

/// <summary>A hold on a pooled sound player, which lapses when that goes back to its pool to serve another.</summary>
public readonly struct SoundLease(SFXPlayer? player)
{
    readonly int returns = player?.Returns ?? 0;

    public SFXPlayer? Player => player.IsAlive() && player.Returns == returns ? player : null;
}
