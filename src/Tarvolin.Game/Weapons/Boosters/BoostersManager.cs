namespace Tarvolin.BoostersSystem;

public sealed class BoostersManager : Singleton<BoostersManager>
{
    public string? Running { get; private set; }

    // TODO(weapons): connect once the raid has landed
    public void UseBooster(string? boosterName) => Running = boosterName;

    public void ClearAll() => Running = null;
}
