namespace Tarvolin.Content;

/// <summary>The white water that travels with a torpedo: a bow wave that feathers out on either side.</summary>
static class TorpedoFoam
{
    const int Ripples = 6;

    static readonly Material Sheer = new(Shading.Translucent) { TwoSided = true };

    static readonly Lazy<Mesh> Streaks = Model.Shared(model => model.Mirrored(() =>
    {
        for (var ripple = 0; ripple < Ripples; ripple++)
        {
            var head = new Vector3(0.3f + 0.55f * ripple, 0, 4.4f - 2.5f * ripple);
            Streak(model, head, tail: head + new Vector3(1.9f + 0.2f * ripple, 0, -4.4f), strength: 1 - (float)ripple / Ripples);
        }
    }));

    public static void AddTo(SceneObject wake) => wake.Child("Foam", new(0, 0.1f, 0)).Add(new MeshRenderer(Streaks.Value, Sheer));

    /// <summary>Crisp along its outer edge, and fading inwards and aft.</summary>
    static void Streak(Model model, Vector3 head, Vector3 tail, float strength)
    {
        var (white, clear) = (Palette.Foam.WithAlpha(0.85f * strength), Palette.Foam.WithAlpha(0));
        var crest = Maths.Mix(head, tail, 0.55f);
        var inside = crest - new Vector3(1.2f, 0, 1);
        model.Triangle(head, white, crest, white, inside, clear);
        model.Triangle(crest, white, tail, clear, inside, clear);
    }
}
