/*
 * Keeps the account as a dictionary of values read from a JSON file, which LogIn and LogOut change
 * in memory and then write back whole. A missing or unreadable file gives an empty, logged-out
 * profile.
 */
namespace Tarvolin.Platform;

/// <summary>The local social network's one account; it is remembered after a log-out, to be offered again.</summary>
sealed class LocalProfile(string path, Dictionary<string, object> values)
{
    public string Id => Text(nameof(Id));

    public string Name => Text(nameof(Name));

    public string Email => Text(nameof(Email));

    /// <summary>
    /// Only an int 1 matches, as Store sets it; a missing value counts as logged out.
    /// </summary>
    public bool LoggedIn => values.GetValueOrDefault(nameof(LoggedIn)) is 1;

    public static LocalProfile Read(string path) => new(path, FlatJson.Parse(SafeFile.Read(path)) ?? []);

    public void LogIn(string name, string email)
    {
        // The same name keeps its id, even with a new e-mail address.
        if (name != Name)
            values[nameof(Id)] = Guid.NewGuid().ToString("N");

        values[nameof(Name)] = name;
        values[nameof(Email)] = email;
        Store(loggedIn: true);
    }

    public void LogOut() => Store(loggedIn: false);

    string Text(string key) => values.GetValueOrDefault(key) as string ?? "";

    void Store(bool loggedIn)
    {
        values[nameof(LoggedIn)] = loggedIn ? 1 : 0;
        SafeFile.Try(() => SafeFile.Write(path, FlatJson.Write(values)));
    }
}
