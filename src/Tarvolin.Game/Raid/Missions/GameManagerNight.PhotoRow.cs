/*
 * Keeps the HUD's photo row in step with the run. A catch and a counted miss both go through
 * MarkNextIcon, which colours the next icon and moves the shared index on. ResetPhotoIcons has to
 * come first, since it fills the list from the HUD and rewinds that index.
 */
namespace Tarvolin;

public sealed partial class GameManagerNight
{
    /// <summary>The images of the HUD's photo row, marked one by one as objects are caught or missed.</summary>
    public List<Image?> PhotoIcons = [];

    public Sprite? UsualPhotoIcon, UsedPhotoIcon;
    public Color UsualPhotoColor = Color.White, MissedPhotoColor = Color.White, CatchedPhotoColor = Color.White;

    /// <summary>Seconds after a miss in which another is taken for the same one.</summary>
    public float MinFailDelta = 1.5f;

    int currentPhotoIndex;
    float lastFailTime = float.NegativeInfinity;

    public void PassedUsedPoint()
    {
        Log.Write("Catched photo, making green!");
        MarkNextIcon(CatchedPhotoColor);
    }

    public override void PassedObjectKey(string key)
    {
        Log.Write("Missed object, making red!");
        // With a delta of 1.5, a miss at 10 s counts, one at 11 s is dropped and one at 11.5 s
        // counts; a dropped miss does not prolong the window.
        if (key != StrategicObjectKey || World.Time.Now < lastFailTime + MinFailDelta)
            return;

        MarkNextIcon(MissedPhotoColor);
        lastFailTime = World.Time.Now;
    }

    void MarkNextIcon(Color color)
    {
        // The index advances even past the end of the row or over a slot without an image, where
        // the mark is simply lost.
        if (PhotoIcons.ElementAtOrDefault(currentPhotoIndex++) is { } icon)
            (icon.Sprite, icon.Color) = (UsedPhotoIcon, color);
    }

    void ResetPhotoIcons()
    {
        currentPhotoIndex = 0;
        if (GameUI.Instance is not { } hud)
            return;

        PhotoIcons = [.. hud.PhotoIcons.Transform.Children.ToArray().Select(slot => slot.Get<Image>())];
        Log.Write("Cleared all photos!");
        foreach (var icon in PhotoIcons)
        {
            if (icon is null)
                Log.Write("There is no null PhotoImage of the right corner, fix it!", LogColors.Red, 12);
            else
                (icon.Sprite, icon.Color) = (UsualPhotoIcon, UsualPhotoColor);
        }
    }
}
