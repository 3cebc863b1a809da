/*
 * Answers the game's social calls from a LocalProfile and from dialogs on the screen. LogIn fills
 * the profile, CurrentToken and Get read it, and sharing or inviting puts a text on the clipboard
 * and then tells the player so. Results come through callbacks: Get and Post call back before they
 * return, while the dialogs do so once they are answered.
 */
using Tarvolin.Content;

namespace Tarvolin.Platform;

/// <summary>A social network of one: a profile on this machine, and the clipboard as the way to one's friends.</summary>
sealed class LocalSocialNetwork(string folder, Action<string> copyToClipboard) : ISocialNetwork
{
    const string SharedText = "I am flying Tarvolin, a propeller-plane shoot-'em-up. Come and beat my score!";

    readonly LocalProfile profile = LocalProfile.Read(Path.Combine(folder, "profile.json"));

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Built anew from the profile at each read, so a log-in or log-out shows at once.
    /// </summary>
    public SocialToken? CurrentToken => profile.LoggedIn ? new(profile.Id, SocialRequests.ReadPermissions) : null;

    public void Init(Action done, Action<bool>? onGameShown = null)
    {
        IsInitialized = true;
        done();
    }

    /// <summary>There is nobody to tell.</summary>
    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> permissions, Action done)
    {
        var prompt = new SocialPrompt(
            "Pilot's papers",
            "This is a local profile: it is kept on this computer, and no social network hears of it.",
            "Log in", "Your name", "E-mail (optional)")
        {
            Suggestions = [profile.Name, profile.Email],
            PictureFor = name => new BitmapSprite(Avatar.Draw(name)),
        };
        SocialDialog.Required.Ask(prompt, texts =>
        {
            // Without both texts the profile stays as it was. The callback runs either way, so a
            // caller learns the outcome from CurrentToken.
            if (texts is [var name, var email])
                profile.LogIn(name, email);

            done();
        });
    }

    public void LogOut() => profile.LogOut();

    /// <summary>
    /// The log-in check must stay the first arm: it turns down every request, known or not, while
    /// nobody is logged in.
    /// </summary>
    public void Get(string request, Action<SocialAnswer> done) => done(request switch
    {
        _ when !profile.LoggedIn => new() { Error = "Nobody is logged in." },
        SocialRequests.Name => new() { Values = { ["name"] = profile.Name } },
        SocialRequests.Profile => DescribeProfile(),
        SocialRequests.Picture => PublishAvatar(),
        _ => new() { Error = "The local network does not know this request." },
    });

    public void Post(string request, IReadOnlyDictionary<string, string> form, Action<SocialAnswer> done) =>
        done(new() { Error = "The local network has nowhere to post to." });

    public void ShareLink(string link, Action<SocialAnswer> done)
    {
        // Trim drops the space left at the end when the link is empty.
        var text = $"{SharedText} {link}".Trim();
        copyToClipboard(text);
        SayCopied(text, "Nothing was posted: paste it wherever you like.", () => done(new()));
    }

    public void SendAppRequest(string message, Action<SocialAnswer> done)
    {
        var prompt = new SocialPrompt(
            "Invite friends",
            "Who should fly with you? The invitation goes to your clipboard, for you to send.",
            "Copy invitation", "Names, with commas between them");
        SocialDialog.Required.Ask(prompt, texts =>
        {
            // "Ann, , Bob" gives Ann and Bob; no answer at all, or only commas and spaces, gives
            // nobody and counts as cancelled.
            var friends = texts?[0].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];
            if (friends.Length == 0)
            {
                done(new() { Cancelled = true });
                return;
            }

            var text = $"{string.Join(", ", friends)}! {message}";
            copyToClipboard(text);
            // The answer lists the friends as "Ann,Bob", without the space that the invitation's
            // text puts between them.
            var invited = new SocialAnswer { Values = { ["to"] = string.Join(',', friends) } };
            SayCopied(text, "Nothing was sent: paste it into a message.", () => done(invited));
        });
    }

    /// <summary>
    /// The answer is ignored, so the caller's callback runs however the dialog reports back.
    /// </summary>
    static void SayCopied(string text, string advice, Action then) =>
        SocialDialog.Required.Ask(new("Copied to your clipboard", $"“{text}”\n\n{advice}", "Done"), _ => then());

    SocialAnswer DescribeProfile()
    {
        // Splits at the first space only: "Anna Maria Smith" becomes "Anna" and "Maria Smith", and
        // a single word leaves the last name empty.
        var names = profile.Name.Split(' ', 2);
        return new()
        {
            Values =
            {
                ["id"] = profile.Id,
                ["first_name"] = names[0],
                ["last_name"] = names.ElementAtOrDefault(1) ?? "",
                ["email"] = profile.Email,
            },
        };
    }

    SocialAnswer PublishAvatar()
    {
        var file = Path.Combine(folder, "avatar.svg");
        // The drawing is rewritten at each request, and the answer nests its file: address as
        // data, then url.
        return SafeFile.Try(() => SafeFile.Write(file, Avatar.Draw(profile.Name)))
            ? new() { Values = { ["data"] = new Dictionary<string, object> { ["url"] = WebLoader.AddressOf(file) } } }
            : new() { Error = "The picture could not be stored." };
    }
}
