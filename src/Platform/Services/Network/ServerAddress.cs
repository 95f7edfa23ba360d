namespace Brakka.Platform.Services.Network;

/// <summary>The address of a game server: an absolute http or https address, kept as the preference "ServerAddress".</summary>
public static class ServerAddress
{
    public const string PreferenceKey = "ServerAddress";

    /// <summary>The address with a trailing slash (so relative paths land under it), or null when it is no server address.</summary>
    public static Uri? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || !Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https") || uri.Query.Length > 0 || uri.Fragment.Length > 0) return null;
        return uri.AbsolutePath.EndsWith('/') ? uri : new Uri(uri.AbsoluteUri + "/");
    }
}
