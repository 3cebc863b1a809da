namespace Tarvolin.Engine;

/// <summary>Integers and texts by key that outlive the program once they are saved.</summary>
public interface IPreferences
{
    /// <summary>False while the machine refuses to store them.</summary>
    bool CanSave { get; }

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteAll();

    /// <summary>Stores everything set so far, without holding up the frame.</summary>
    void Save();
}
