using Tarvolin.DataSystem;

namespace Tarvolin.PlayerControllerSystem;

/// <summary>What is seen of the plane: its propellers and paint here, its numbers on the HUD.</summary>
public partial class PlayerView : Behaviour
{
    /// <summary>The propellers; each turns about its own z.</summary>
    public Transform[] Rots = [];

    /// <summary>Degrees a game second.</summary>
    public float RotsSpeed = 800;

    public AudioClip? EngineSound;
    public AudioClip[] HitBulletClips = [];

    /// <summary>Takes the alert tint.</summary>
    public MeshRenderer? Rend;

    public Color UsualColor = Color.White;
    public Color AlertColor = new(1, 0.35f, 0.3f);

    /// <summary>Swap their materials for invisibility; the two arrays below hold one material for each.</summary>
    public MeshRenderer[] Rends = [];

    public Material[] UsualMaterials = [];
    public Material[] InivzableMaterials = [];
    public SceneObject[] ShowInHighQualityOnly = [];

    PlayerController? controller;
    bool InvizableMode;

    public void SetInvizable()
    {
        Log.Write("Seting INVIZABLE materials for plane!", LogColors.Green, 12);
        Wear(InivzableMaterials);
        InvizableMode = true;
    }

    public void SetUsual()
    {
        Log.Write("Seting usual materials for plane!", LogColors.Green, 12);
        Wear(UsualMaterials);
        InvizableMode = false;
    }

    public void MakeRedCoefficient(float coefficient)
    {
        if (!InvizableMode)
            Rend?.Tint = Color.Lerp(UsualColor, AlertColor, coefficient);
    }

    protected override void OnFirstFrame()
    {
        if (DataManager.Instance is { saveData.BeautifulWater: false })
        {
            foreach (var decoration in ShowInHighQualityOnly)
                decoration.SetActive(false);
        }

        StartRoutine(Install());
    }

    protected override void OnFrame()
    {
        RefreshHud();
        foreach (var propeller in Rots)
            propeller.Rotate(Vector3.UnitZ * RotsSpeed * Clock.GetDelta());
    }

    IEnumerator<Wait> Install()
    {
        yield return Wait.EndOfFrame;

        // The same model stands in the hangar and the menu, where there is no plane to report on.
        controller = GetInParents<PlayerController>();
        UpdateWeaponSprite();
    }

    void Wear(Material[] materials)
    {
        for (var i = 0; i < Rends.Length; i++)
            Rends[i].Material = materials[i];
    }
}
