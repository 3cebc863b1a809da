/*
 * Builds the plane that the player flies and rebuilds it after a loss. InstallPlane turns a plane
 * name into PlaneData and passes it through fixed stages: raw statistics, model, weapons,
 * upgrades, final scaling. Each stage feeds a later one, since the weapon rack and the PlayerView
 * are searched for inside the model just created, and the scaling works on statistics that the
 * upgrades may have changed. Reinit stops firing, goes back to the start and removes the old model
 * before it runs the same stages again.
 */
using Tarvolin.DataSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    const int CheatHealthFactor = 100;

    /// <summary>The plane flown instead of the selected one, when a mission prescribes it.</summary>
    public string OverridedPlaneName = "";

    public float HealthScaler = 1.5f;
    public float FuelScaler = 1.5f;
    public float HorizontalSensitivityScaler = 0.03f;

    /// <summary>Degrees of bank per degree of heading.</summary>
    public float SideToForwardAngleScaler = 4;

    /// <summary>
    /// WeaponManager and View belong to the current model and are looked up again at each install,
    /// so don't keep copies of them across a Reinit.
    /// </summary>
    public WeaponManager? WeaponManager;
    public PlayerView? View;

    /// <summary>Brings a new plane to the starting point, for a continue or a replay.</summary>
    public void Reinit()
    {
        WeaponManager?.EndPrimaryFire();
        WeaponManager?.EndSecondaryFiring();
        LaserGunMode = false;
        fallingCorouine?.Stop();
        ReturnToStart();
        RemoveModel();
        ShadowContr?.SceneObject.SetActive(true);
        StartRoutine(InstallControlling());
        InstallPlane();
        // Has to follow InstallPlane, because the engine sound is read from the new model's View.
        InstallSound();
        Untouchable = false;
    }

    /// <summary>Tints the plane during the night mission's alert, 0 to 1.</summary>
    public void SetAllert(float coefficient)
    {
        if (View is null)
            Log.Write("PlayerView is null!", LogColors.Red, 12);
        else
            View.MakeRedCoefficient(coefficient);
    }

    void ReturnToStart()
    {
        Transform.Position = startPosition;
        Transform.MarkJump();
        // Moving the remembered x along with the plane keeps the jump back to the start out of the
        // next frame's LastXDifference.
        lastPositionX = startPosition.X;
        foreach (var holder in (ReadOnlySpan<Transform>)[ModelParent, PlaneParent])
        {
            holder.LocalPosition = Vector3.Zero;
            holder.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>
    /// The result is an array of its own, so RemoveModel can destroy children while walking through
    /// it.
    /// </summary>
    Transform[] ModelParts() => [.. PlaneParent.Children.ToArray().Where(child => child != BoosterParent)];

    void RemoveModel()
    {
        // The old parts must be gone before InstallPlane searches the children, or it could pick
        // up the previous model's weapon rack and view.
        foreach (var part in ModelParts())
            part.SceneObject.DestroyNow();

        Log.Write("Turning off childs of defence sphere!", LogColors.White, 12);
    }

    /// <summary>The plane that the player has chosen, with its upgrades.</summary>
    protected virtual HavingPlane? OwnedPlane() => GameData.Manager.GetSavedPlaneData(GameData.Manager.GetSelectedPlane());

    protected virtual Template? ModelOf(PlaneData data) => ResourcesLoadManager.Required.GetPlane(data.PrefabName);

    protected void InstallPlane()
    {
        // Stops a roll or loop that is still running, whose fuel routine would otherwise go on
        // draining the new tank.
        InstallAnimation();
        // A free-fuel booster still running at the loss would otherwise leave this off for the new
        // plane.
        model.CanSpendFuel = true;
        falling = defeat = false;
        Loss = null;

        var owned = OwnedPlane();
        // A prescribed name wins over the owned plane; with neither, the name is empty.
        var name = OverridedPlaneName.Length > 0 ? OverridedPlaneName : owned?.PlaneName ?? "";
        if (GameData.Manager.GetPlaneData(name) is not { } data)
        {
            Log.Write("Data is null!", LogColors.Yellow, 12);
            return;
        }

        LoadPlaneStats(data);
        LoadPlaneModel(data);
        LoadPlaneWeapons(data);
        ApplyPlaneUpgrades(owned);
        CalculatePlaneStats();
        View = SceneObject.GetInChildren<PlayerView>();
    }

    void LoadPlaneStats(PlaneData data)
    {
        var stats = data.Characteristics;
        model.BaseSpeed = stats.Speed;
        model.MaxSpeed = stats.MaxSpeed;
        model.MinSpeed = stats.MinSpeed;
        model.MaxRotationSide = stats.TurnAngle;
        model.HpCurrent = model.HpMax = stats.Hp;
        model.FuelCurrent = model.FuelMax = stats.FuelCapacity;
        // Starts again from 1 because CalculatePlaneStats overwrites the value with a derived one,
        // which would compound from one install to the next.
        model.Sensitivity = 1;
        Raid.DefaultDifficultyCoef = data.DefaultDifficultyCoefficient;
    }

    void LoadPlaneModel(PlaneData data) => ModelOf(data)?.Instantiate(PlaneParent);

    void LoadPlaneWeapons(PlaneData data)
    {
        WeaponManager = SceneObject.GetInChildren<WeaponManager>();
        // Without a rack the plane is still installed, only unarmed; users of WeaponManager have
        // to allow for null.
        if (WeaponManager is not { } rack)
        {
            Log.Write("There is no weapon manager in prefab!", LogColors.Yellow, 12);
            return;
        }

        MountAll("primary", data.PrimaryWeapons, rack.PrimaryWeaponsSockets, rack.PrimaryWeapons, WeaponType.Primary);
        if (Raid.LoadsOnlyGuns)
            return;

        MountAll("secondary", data.SecondaryWeapons, rack.SecondaryWeaponsSockets, rack.SecondaryWeapons, WeaponType.Secondary);
        if (data.AdditionalWeapon.Length > 0 && rack.AdditionalWeaponSocket is { } socket
            && ResourcesLoadManager.Required.GetWeapon(data.AdditionalWeapon) is { } weapon)
            rack.AdditionalWeapon = PlayerWeapons.Mount(weapon, socket, WeaponType.Additional);
    }

    static void MountAll(string group, List<string> names, List<Transform> sockets, List<WeaponModule> mounted, WeaponType type)
    {
        // A mismatch is only logged. Zip pairs by position and stops at the shorter list, so three
        // names and two sockets mount the first two weapons.
        if (names.Count != sockets.Count)
            Log.Write($"Count {group} weapons in data({names.Count}) and sockets ({sockets.Count}) doesnt match! Fix it!");

        foreach (var (name, socket) in names.Zip(sockets))
        {
            if (ResourcesLoadManager.Required.GetWeapon(name) is not { } weapon)
                continue;

            if (PlayerWeapons.Mount(weapon, socket, type) is { } module)
                mounted.Add(module);
            else
                Log.Write($"There is no WeaponModule attached to weapon prefab:{name}", LogColors.Red, 12);
        }
    }

    void ApplyPlaneUpgrades(HavingPlane? owned) =>
        owned?.HavingUpgrades.ForEach(upgrade => GameData.Manager.ApplyUpgrade(this, upgrade));

    void CalculatePlaneStats()
    {
        model.MaxRotationForward = SideToForwardAngleScaler * model.MaxRotationSide;
        model.Sensitivity = model.Sensitivity / 5 + 1;
        HorizontalAngleChangeSpeed = model.Sensitivity * HorizontalSensitivityScaler * (model.Sensitivity / 3 + 1);

        var cheating = World.Preferences.GetInt(Prefs.CheatHP) == 1;
        // The scaled points lose their fraction before the cheat factor applies: 75 * 1.5 becomes
        // 112, or 11200 when cheating. The product is formed as a long, beyond the reach of int
        // overflow.
        model.HpCurrent = model.HpMax = Amount.Sum(0, (long)(HealthScaler * model.HpMax) * (cheating ? CheatHealthFactor : 1));
        model.FuelCurrent = model.FuelMax = (int)(FuelScaler * model.FuelMax);
    }
}
