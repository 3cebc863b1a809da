/*
 * Takes the night mission's photographs. MakePhoto spends a frame of film and marks each new
 * target in the camera's field, then either freezes the game for a moment or reports a miss. The
 * caught targets are remembered in a list, from which LoadFilm restores them, together with the
 * counters and the photo row.
 */
using Tarvolin.SFXManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin;

public sealed partial class GameManagerNight
{
    /// <summary>The children of a strategic object that mark it out until it is photographed.</summary>
    public const string MarkerName = "Trigger";

    const float PhotoPauseSeconds = 0.5f;

    static readonly string[] PagesThatHoldTheClock = [Pages.PauseWindow, Pages.GameCounter, Pages.EnemyInfoUI, Pages.ItemInfoUI];

    /// <summary>Strategic objects still to photograph, and how many there are.</summary>
    public int HaveToPhoto = 5, HaveToPhotoMax = 5;

    /// <summary>Photographs left on the film, and how many it holds.</summary>
    public int PhotoTries = 5, PhotoTriesMax = 5;

    /// <summary>The camera's field.</summary>
    public required TriggerContainingObject PhotoCatcher;

    public string StrategicObjectKey = "Strategic_object";
    public string PhotoEffectName = "OldPhotoEffect", UsualEffectName = "UsualEffect";
    public Sprite? PhotoButtonSprite;
    public AudioClip? PhotoClip;

    readonly List<ActiveObject> catchedObjects = [];

    /// <summary>The game stands still for a photograph.</summary>
    public bool IsExposing { get; private set; }

    /// <summary>A photograph taken now would catch something.</summary>
    public bool HasTargetInView
    {
        get
        {
            foreach (var candidate in PhotoCatcher.EnteredObjects)
            {
                if (UnphotographedTarget(candidate) is not null)
                    return true;
            }

            return false;
        }
    }

    public void MakePhoto()
    {
        if (!InPlay || PhotoTries <= 0)
            return;

        PhotoTries--;
        // The list grows over the whole run, so only a rise in its count, say from 2 to 3, tells
        // that this shot caught something.
        var caughtBefore = catchedObjects.Count;
        foreach (var candidate in PhotoCatcher.GetAllObjects())
        {
            Log.Write($"Catched :{candidate.SceneObject.Name} in photo");
            if (UnphotographedTarget(candidate) is { } target)
                Photograph(target);
        }

        // A shot that catches two targets costs one frame but marks two icons and lowers
        // HaveToPhoto by two. An empty shot still costs its frame and counts as a missed object.
        if (catchedObjects.Count > caughtBefore)
            StartRoutine(HoldForPhoto());
        else
            PassedObjectKey(StrategicObjectKey);

        SFXManager.Instance?.PlaySound(PhotoClip);
    }

    public void CapturesPhoto() => HaveToPhoto--;

    /// <summary>
    /// Gives null for an object without an ActiveObject, with another key or already processed, so
    /// no target is counted twice.
    /// </summary>
    ActiveObject? UnphotographedTarget(Transform candidate) =>
        candidate.Get<ActiveObject>() is { AlreadyProcessed: false } target && target.ObjectKey == StrategicObjectKey
            ? target
            : null;

    void Photograph(ActiveObject target)
    {
        Log.Write("Making photo");
        PassedUsedPoint();
        CapturesPhoto();
        catchedObjects.Add(target);
        SetPhotographed(target, true);
    }

    static void SetPhotographed(ActiveObject target, bool photographed)
    {
        target.AlreadyProcessed = photographed;
        // Inactive children are included because a photograph switches the markers off, and a
        // replay must find them again to switch them on.
        foreach (var part in target.SceneObject.AllInChildren<Transform>(includeInactive: true))
        {
            if (part.SceneObject.Name == MarkerName)
                part.SceneObject.SetActive(!photographed);
        }
    }

    void LoadFilm()
    {
        (HaveToPhoto, PhotoTries) = (HaveToPhotoMax, PhotoTriesMax);
        // Has to run before the list is cleared, as the list is what tells which targets need
        // their markers back.
        catchedObjects.ForEach(target => SetPhotographed(target, false));
        catchedObjects.Clear();
        ResetPhotoIcons();
        GameUI.Instance?.Button3.Sprite = PhotoButtonSprite;
        SetExposing(false);
    }

    /// <summary>The usual look is the one that the quality setting chose.</summary>
    void RememberUsualEffect()
    {
        // Stores the camera's present effects under the name that SetExposing asks for when an
        // exposure ends.
        if (CameraEffects?.PostProc is { } camera)
            CameraEffects.Pairs.Add(new(UsualEffectName, camera.Effects));
    }

    void SetExposing(bool exposing)
    {
        IsExposing = exposing;
        CameraEffects?.FindComponent(exposing ? PhotoEffectName : UsualEffectName);
    }

    IEnumerator<Wait> HoldForPhoto()
    {
        SetExposing(true);
        Clock.SetScale(0);
        yield return Wait.Seconds(PhotoPauseSeconds);

        SetExposing(false);
        // A defeat or one of these pages may have come up during the half second; restarting the
        // clock then would let the game run on behind it.
        if (CurrentState != GameState.Defeat && !PagesThatHoldTheClock.Any(UIManager.Required.GetIsPageActive))
            Clock.SetScale(1);
    }
}
