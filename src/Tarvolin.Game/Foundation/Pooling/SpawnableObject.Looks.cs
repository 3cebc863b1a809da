using Tarvolin.DataSystem;

namespace Tarvolin;

public partial class SpawnableObject
{
    /// <summary>The systems that drift and keep the clock's pace; left empty, the pace is kept by all in the tree.</summary>
    public List<ParticleSystem> ps = [];

    /// <summary>Its particles pause and slow down with the game clock.</summary>
    public bool ControlParticleSystemSpeed;

    /// <summary>Its particles drift with the world, each system by its entry of <see cref="Multipliers"/>.</summary>
    public bool UpdateParticlesByGameSpeed;
    public float[] Multipliers = [];

    /// <summary>It shrinks as it comes nearer, so that it reads from afar without filling the view.</summary>
    public bool NeedScale;
    public float DistanceToStartScale = 304;
    public float MaxScale = 1;
    public float MinScaleValue = 0.35f;

    public SceneObject[] ShowInHighQualityOnly = [];
    public SceneObject[] ShowInLowQualityOnly = [];

    /// <summary>The systems of <see cref="PSToHide"/> stop emitting once they are under water.</summary>
    public bool HideUnderWater;
    public ParticleSystem[] PSToHide = [];
    public float WaterPosition = -11.5f;

    static bool HighQuality => DataManager.Instance?.saveData.BeautifulWater ?? false;

    public void StartCheckingForParticleSpeed()
    {
        if (ControlParticleSystemSpeed && ps.Count == 0)
            SceneObject.AllInChildren(includeInactive: true, ps);
        KeepParticlesOnTheClock();
    }

    void KeepParticlesOnTheClock()
    {
        if (ControlParticleSystemSpeed && InstalledInPool)
            Scroll.KeepPace(ps);
    }

    void DriftParticles()
    {
        var visited = 0;
        foreach (var system in ps)
        {
            if (!system.SceneObject.ActiveSelf)
                continue;

            Scroll.Carry(system, visited < Multipliers.Length ? Multipliers[visited] : 1);
            visited++;
        }
    }

    void ScaleByDepth()
    {
        var scale = Maths.Lerp(MinScaleValue, MaxScale, Transform.Position.Z / DistanceToStartScale);
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
    }

    void ShowQualityParts()
    {
        Show(ShowInHighQualityOnly, HighQuality);
        Show(ShowInLowQualityOnly, !HighQuality);
    }

    void HideHighQualityParts()
    {
        if (ShowInHighQualityOnly.Length > 0 && !HighQuality)
            Show(ShowInHighQualityOnly, false);
    }

    static void Show(SceneObject[] parts, bool shown)
    {
        foreach (var part in parts)
            part.SetActive(shown);
    }

    void ResumeEmission()
    {
        foreach (var system in PSToHide)
            system.Emitting |= HideUnderWater;
    }

    void StopEmissionUnderWater()
    {
        foreach (var system in PSToHide)
        {
            if (HideUnderWater && system.Transform.Position.Y <= WaterPosition)
                system.Emitting = false;
        }
    }
}
