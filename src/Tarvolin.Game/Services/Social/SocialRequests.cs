namespace Tarvolin;

/// <summary>The requests and permissions of the social network that the game uses.</summary>
public static class SocialRequests
{
    public const string Profile = "/me?fields=first_name,last_name,email";
    public const string Name = "me?fields=name";
    public const string Picture = "/me/picture?type=large&redirect=false";
    public const string Scores = "/USER_ID/scores";
    public const string PublishPermission = "publish_actions";

    public static readonly IReadOnlyList<string> ReadPermissions = ["public_profile", "email", "user_friends"];
}
