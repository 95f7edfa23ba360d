namespace Brakka.Platform.Services.SignIn;

/// <summary>The one account the local sign-in uses.</summary>
public sealed record LocalAccount(string Id, string DisplayName)
{
    /// <summary>The desktop user's account, named after the login name.</summary>
    public static LocalAccount OfCurrentUser() => new("desktop-" + Environment.UserName, Environment.UserName);
}
