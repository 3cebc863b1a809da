namespace Tarvolin.ActiveItemSystem;

/// <summary>What one item slot holds during a raid.</summary>
public sealed class EquippedItemInfo
{
    public string ItemName = "none";
    public int ItemCount;

    /// <summary>Seconds of cooldown.</summary>
    public float RestoreTime;

    /// <summary>The game clock's time at the last use; 0 is never.</summary>
    public float LastItemUsing;

    public bool IsReady => LastItemUsing == 0 || Clock.GetTime() > LastItemUsing + RestoreTime;

    /// <summary>The part of the cooldown still to run; an empty slot has nothing to wait for.</summary>
    public float CooldownShare =>
        IsReady || ItemCount <= 0 || RestoreTime <= 0 ? 0 : (LastItemUsing + RestoreTime - Clock.GetTime()) / RestoreTime;
}
