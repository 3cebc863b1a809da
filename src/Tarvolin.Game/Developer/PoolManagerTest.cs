/*
 * Repeats one cycle without end: borrow, wait a second, hand back. Repeatedly runs its step 100
 * times a frame for 50 frames, so each phase makes 5000 calls. The Spawned queue links the two
 * phases, and the oldest instance goes back first.
 */
namespace Tarvolin.PoolManagerModule;

/// <summary>A developer's stress bench: it borrows thousands of instances, hands them all back, and starts again.</summary>
public sealed class PoolManagerTest : Behaviour
{
    const int TemplateId = 2;
    const int Frames = 50;
    const int PerFrame = 100;
    const float Spacing = 0.3f;

    public bool DespawnHard;
    public readonly Queue<Transform> Spawned = new();
    int index;

    protected override void OnFirstFrame() => StartRoutine(Cycle());

    IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.For(Repeatedly(Borrow));
            yield return Wait.Seconds(1);
            yield return Wait.For(Repeatedly(HandBack));
        }
    }

    static IEnumerator<Wait> Repeatedly(Action step)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            for (var i = 0; i < PerFrame; i++)
                step();
            yield return Wait.Frame;
        }
    }

    void Borrow()
    {
        if (PoolManager.Required.Spawn(TemplateId, new Vector3(Spacing * index)) is not { } instance)
            return;

        Spawned.Enqueue(instance);
        // Not reset between cycles, so the places asked for keep moving along the diagonal: index
        // 10 gives (3, 3, 3). A spawn that yields nothing does not advance it.
        index++;
    }

    void HandBack()
    {
        Spawned.TryDequeue(out var instance);
        if (DespawnHard)
            PoolManager.Required.DespawnHard(instance);
        else
            PoolManager.Required.Despawn(instance);
    }
}
