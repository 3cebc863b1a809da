namespace Tarvolin;

/// <summary>A plane's drawing in the hangar, with a photograph that slides over it and overlays for its upgrades.</summary>
public sealed class UpdateView : Behaviour
{
    public required Image BgImage;
    public required Sprite HavingSprite, NotHavingSprite;
    public required Transform PlanePhoto;

    /// <summary>The photograph's pose when it is shown, and when it has slid away.</summary>
    public required Transform PlanePhotoSocket, PlanePhotoSocketUp;

    /// <summary>Seconds for one slide.</summary>
    public float AnimationTime = 0.5f;

    public int FadeTimes = 3;

    /// <summary>Seconds for each half of a blink.</summary>
    public float FadeTime = 0.8f;

    public UpgradeDict[] Dicts = [];

    /// <summary>0 when the photograph is away, and 1 when it is in place.</summary>
    float photoShare;
    bool photoWanted;
    Routine? fadingAnimation;
    UpgradeDict? currentlyFading;

    public void SetHavingPlane(bool having) => BgImage.Sprite = having ? HavingSprite : NotHavingSprite;

    public void SetUpgrade(string type, bool having)
    {
        if (OverlaysOf(type) is not { } overlays)
            return;

        SetAlpha(overlays.UpgradeImagesRed, 0);
        SetAlpha(overlays.UpgradeImagesGreen, having ? 1 : 0);
    }

    public void SwitchToCharacteristics() => photoWanted = true;

    public void SwitchToUpdates() => photoWanted = false;

    public void SwitchToCharacteristicsNow()
    {
        photoWanted = true;
        PlacePhoto(1);
    }

    public void SwitchToUpdatesNow()
    {
        photoWanted = false;
        PlacePhoto(0);
    }

    /// <summary>Blinks the parts that an upgrade of this type changes.</summary>
    public void MakeFading(string type)
    {
        if (OverlaysOf(type) is not { } overlays)
            return;

        StopFading();
        currentlyFading = overlays;
        fadingAnimation = StartRoutine(Blink(overlays.UpgradeImagesRed));
    }

    protected override void OnFrame()
    {
        var travel = World.Time.Delta / AnimationTime;
        PlacePhoto(Math.Clamp(photoShare + (photoWanted ? travel : -travel), 0, 1));
    }

    /// <summary>A drawing that is put away in mid-blink would otherwise come back with its red part lit.</summary>
    protected override void OnDisable() => StopFading();

    void StopFading()
    {
        fadingAnimation?.Stop();
        SetAlpha(currentlyFading?.UpgradeImagesRed ?? [], 0);
    }

    static void SetAlpha(Image[] images, float alpha)
    {
        foreach (var image in images)
            image.Alpha = alpha;
    }

    UpgradeDict? OverlaysOf(string type) => Array.Find(Dicts, overlays => overlays.UpgradeType == type);

    void PlacePhoto(float share)
    {
        photoShare = share;
        PlanePhoto.SceneObject.SetActive(share > 0);
        PlanePhoto.LocalPosition = Maths.Mix(PlanePhotoSocketUp.LocalPosition, PlanePhotoSocket.LocalPosition, share);
        PlanePhoto.LocalRotation = Maths.Mix(PlanePhotoSocketUp.LocalRotation, PlanePhotoSocket.LocalRotation, share);
    }

    IEnumerator<Wait> Blink(Image[] images)
    {
        for (var half = 0; half < FadeTimes * 2; half++)
        {
            foreach (var t in Ramp.Over(FadeTime))
            {
                SetAlpha(images, half % 2 == 0 ? t : 1 - t);
                yield return Wait.EndOfFrame;
            }
        }
    }
}
