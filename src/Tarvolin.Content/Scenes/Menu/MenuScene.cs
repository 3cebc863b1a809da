using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>What lives behind the menus: the player's flight coming down the river valley towards the camera.</summary>
static class MenuScene
{
    /// <summary>The flight heads for -z, which turns its noses to the sun, so the land slides away towards +z.</summary>
    const float GroundSpeed = -26;

    static readonly Vector3 Leader = new(-10, 7, 0);

    /// <summary>The sun is drawn nearer to the middle than in a raid, where the camera will find it.</summary>
    static readonly Atmosphere Light = Atmosphere.Afternoon with { ToGlow = Vector3.Normalize(new(0.04f, 0.085f, 1)) };

    public static void Build()
    {
        World.Current.Stage.Atmosphere = Light;
        var menu = new SceneObject("Menu");
        menu.Add(new PageOpener { Page = Pages.MainMenu });
        menu.Add(new Sea()).Material.SetVector(Sea.WaveSpeed, new(0, GroundSpeed, 0, 0));

        var (meadows, town) = (ValleyParts.Meadows.Land, ValleyParts.MarketTown.Land);
        Landscapes.AddBackdrop(GroundSpeed, meadows, town, meadows, town).Travelled = 110;

        menu.Child("Flight", Leader).Add(new MenuFlight());
        var camera = menu.Child("Camera");
        camera.Add(new MenuCamera { Subject = Leader, Lens = camera.Add(new Camera { FieldOfView = 42 }) });
    }
}
