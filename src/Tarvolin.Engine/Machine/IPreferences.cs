namespace Tarvolin.Engine;

/// <summary>Integers and texts by key that outlive the program once they are saved.</summary>
public interface IPreferences
{
    /// <summary>The most bytes that the store keeps, all keys together.</summary>
    const int MostBytes = 8 << 20;

    /// <summary>False while the machine refuses to store them.</summary>
    bool CanSave { get; }

    /// <summary>Why they are not being stored, in a few words for the player; empty while they are.</summary>
    string Refusal { get; }

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Stores everything set so far, without holding up the frame.</summary>
    void Save();
}
