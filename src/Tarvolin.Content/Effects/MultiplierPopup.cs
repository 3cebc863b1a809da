using Tarvolin.SFXManagerModule;

namespace Tarvolin.Content;

/// <summary>The stamped figure that rises over a multikill or a kill in a manoeuvre.</summary>
public static class MultiplierPopup
{
    static readonly List<SpriteDictionaryInt> Figures =
        [.. new[] { 2, 3, 4, 5, 10 }.Select(times => new SpriteDictionaryInt(times, new SvgSprite($"Multipliers/Times{times}")))];

    public static readonly Template Template = new(MultiplierAnimator.PoolName, root =>
    {
        root.Add(new SoundOnShow(Sounds.Multiplier, volume: 0.5f));
        root.Add(new MultiplierAnimator
        {
            Rend = root.Child("Figure", new(0, 0.5f, 0)).Add(new SpriteRenderer { Size = new(1.6f, 1) }),
            Sprites = Figures,
            StartScale = new(7),
            EndScale = new(10),

            // An alpha above 1 keeps it solid for two thirds of its life.
            StartColor = Color.White.WithAlpha(3),
            EndColor = Color.White.WithAlpha(0),
            DespawnAfter = 1.1f,
            ControllerByGameSpeed = true,
        });
    });
}
