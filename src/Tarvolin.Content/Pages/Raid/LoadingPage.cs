/*
 * Builds the loading overlay: a sky backdrop, a plane with its propeller and muzzle flashes, and a
 * plate with a caption and a ring. The moving parts go to two components, LoadingCircleHandler for
 * the ring and LoadingUI for the rest, which receive them as references.
 */
namespace Tarvolin.Content;

/// <summary>Covers a change of scene with a plane that comes head-on out of an evening sky.</summary>
public static class LoadingPage
{
    const float LiftSeconds = 0.4f;

    static readonly Sprite Sky = new SvgSprite("Loading/Sky");
    static readonly Sprite Plane = new SvgSprite("Loading/Plane");
    static readonly Sprite Propeller = new SvgSprite("Loading/Propeller");
    static readonly Sprite Flash = new SvgSprite("Loading/Flash");
    static readonly Sprite Ring = Plates.Ring(Theme.Amber, 5);

    public static void AddTo(PageBook book)
    {
        // With no fade-in the cover is there at once, so the change of scene does not show
        // through; it takes 0.4 seconds to lift.
        var page = book.Overlay(Pages.LoadingUI);
        (page.Data.FadeInTime, page.Data.FadeOutTime) = (0, LiftSeconds);
        page.Backdrop.AddImage("Sky", Sky, Place.Fill()).Fitted(ImageFit.Cover).Solid();

        // The flashes and propeller are added to the plane itself, so they turn with it.
        var plane = page.Body.AddGroup("Flight", Place.Centre(0, 60, 0, 0)).AddImage("Plane", Plane, Place.Centre(560, 280));
        var plate = page.Body.AddImage("Plate", Plates.Glass, Place.Bottom(0, 56, 260, 60));
        plate.AddImage("Track", Ring, Place.Left(20, 0, 32, 32), Theme.Mist.WithAlpha(0.25f));
        // Lies exactly over the faint track, which shows wherever the ring is not filled.
        var ring = plate.AddImage("Ring", Ring, Place.Left(20, 0, 32, 32)).Filled(ImageFill.Clockwise);
        page.Add(new LoadingCircleHandler { LoadingCircle = ring });
        page.Add(new LoadingUI
        {
            Plane = plane.Transform,
            PlaneMinRotation = 8,
            PlaneMaxRotation = 16,
            PlaneRotationSpeed = 18,
            leftMuzzleflash = plane.AddImage("LeftFlash", Flash, Place.Centre(-132, -33, 84, 84)),
            rightMuzzleflash = plane.AddImage("RightFlash", Flash, Place.Centre(132, -33, 84, 84)),
            MinMuzzleflashDelta = 0.5f,
            MaxMuzzleflashDelta = 2,
            Screw = plane.AddImage("Propeller", Propeller, Place.Centre(210, 210)).Transform,
            ScrewRotationSpeed = 1100,
            LoadingText = plate.AddLabel("Caption", Theme.Heading.Sized(24), Place.Fill(72, 0, 12, 0), "Loading"),
        });
    }
}
