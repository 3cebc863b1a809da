namespace Tarvolin;

/// <summary>A panel for a deployment that cannot be played without the social network: it quits soon after it appears.</summary>
public sealed class FBLoginFailed : Behaviour
{
    const float Notice = 5;

    protected override void OnEnable() => StartRoutine(QuitSoon());

    IEnumerator<Wait> QuitSoon()
    {
        yield return Wait.Seconds(Notice);
        World.Quit();
    }
}
