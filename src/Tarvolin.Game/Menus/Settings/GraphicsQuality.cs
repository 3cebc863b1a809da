using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>Gives the display the saved quality level, at start-up and when the settings are left.</summary>
public sealed class GraphicsQuality : Behaviour
{
    public static void Apply()
    {
        var (stage, good) = (World.Current.Stage, GameData.Save.UIQuality);
        var wanted = good ? Quality.High : Quality.Low;
        if (stage.Quality == wanted)
            return;

        stage.Quality = wanted;
        Log.Write($"Setting {(good ? "good" : "bad")} quality level!", LogColors.Grey, 12);
    }

    protected override void OnFirstFrame() => Apply();
}
