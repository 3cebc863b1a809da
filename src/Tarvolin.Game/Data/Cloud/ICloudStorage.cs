namespace Tarvolin.DataSystem;

/// <summary>A bucket of named objects; a task that fails says why without naming the object.</summary>
public interface ICloudStorage
{
    Task SignInAnonymously();

    /// <summary>Replaces the object.</summary>
    Task Put(string name, byte[] content);

    Task<DateTimeOffset> ReadUpdateTime(string name);
}
