namespace Tarvolin.PoolManagerModule;

/// <summary>What the pool asks of an object that it makes.</summary>
public interface ISpawnableObject
{
    Template? GetTemplate();

    void SetTemplate(Template template);

    void SetInstalled();
}
