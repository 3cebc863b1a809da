namespace Tarvolin;

/// <summary>What a web request does.</summary>
public enum RequestType
{
    GET,
    POST,
    PUT,
    DELETE,
    NONE,
    GET_TEXTURE,
}
