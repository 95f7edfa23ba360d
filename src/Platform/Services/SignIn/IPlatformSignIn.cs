namespace Brakka.Platform.Services.SignIn;

/// <summary>The phone's game-services sign-in: a signed-in account with a server auth code for the backend.</summary>
public interface IPlatformSignIn
{
    PlatformAccount? Account { get; }
    bool IsSignedIn { get; }

    /// <summary>Signs in, silently or asking the player; the answer comes on the main thread, later.</summary>
    void SignIn(bool interactive, bool forceRefresh, Action<bool> done);

    void SignOut();
}
