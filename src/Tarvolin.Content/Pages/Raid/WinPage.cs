/*
 * Builds the mission-complete screen from one table of three places. AddTo walks the table once
 * for the sockets, which AddStar then fills, and once more for the reward labels, so a star and a
 * price with the same index belong together. Both start hidden and are handed to WinUI.
 */
namespace Tarvolin.Content;

/// <summary>The end of a mission: three sockets that its stars drop into, and the task of each.</summary>
public static class WinPage
{
    static readonly Sprite Rays = new SvgSprite("Pages/Rays");

    /// <summary>The middle star is the largest and stands highest.</summary>
    static readonly Place[] Sockets =
        [Place.Centre(-176, 36, 128, 128), Place.Centre(0, 52, 156, 156), Place.Centre(176, 36, 128, 128)];

    public static void AddTo(PageBook book)
    {
        var page = book.Screen(Pages.WinWindow);
        var panel = page.AddDialog("Mission complete", 680, 520);
        // ToList creates the sockets here, ahead of the note. A bare Select would wait until Stars
        // is filled, and would create them again at any further walk.
        var sockets = Sockets.Select(place => panel.AddImage("Socket", Icons.StarSocket, place)).ToList();
        var note = panel.AddImage("Note", Plates.Paper, Place.BottomStrip(104, 100, 30));

        // A reward starts at its socket's centre plus half its height: 36 + 64 = 100 for the outer
        // stars, 52 + 78 = 130 for the middle one.
        var window = page.Add(new WinUI
        {
            MissionName = note.AddLabel("Mission", Theme.InkCaption.In(Theme.StampRed).Centred, Place.TopStrip(20, 22, 24)),
            Stars = [.. sockets.Select(AddStar)],
            Prices = [.. Sockets.Select(place => AddReward(panel, place))],
            TaskTextField =
                note.AddLabel("Task", Theme.InkBody.Sized(23).Weighted(FontWeight.Bold).Centred, Place.BottomStrip(18, 38, 24)),
            WinClip = Sounds.Victory,
            StarClip = Sounds.Star,
        });
        panel.AddResultButtons(window, page);
    }

    static SceneObject AddStar(Widget socket)
    {
        var star = socket.AddGroup("Star", Place.Fill()).Entering(Transitions.Strike).Hidden();
        // The negative margin lets the rays reach 36 beyond the socket on each side.
        star.AddImage("Rays", Rays, Place.Fill(-36));
        star.AddImage("Gold", Icons.Star, Place.Fill());
        return star.SceneObject;
    }

    /// <summary>The reward rises from the star's top point.</summary>
    static Label AddReward(Widget panel, Place socket) =>
        panel.AddGroup("RewardStart", Place.Centre(socket.Position.X, socket.Position.Y + socket.Size.Y / 2, 0, 0))
            .AddLabel("Reward", Theme.Figure.Sized(38).In(Theme.Amber).Centred, Place.Centre(170, 44))
            .Hidden();
}
