using Brakka.Platform.Services.SignIn;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// The sign-in with the install's device account on our server: signing in signs up the first time and keeps the
/// account; there is nothing to ask the player, so the interactive sign-in is the same call.
/// </summary>
public sealed class NetworkSignIn(ServerSession session, ServerCalls calls) : IPlatformSignIn
{
    public PlatformAccount? Account { get; private set; }
    public bool IsSignedIn => Account is not null;

    public void SignIn(bool interactive, bool forceRefresh, Action<bool> done) =>
        calls.Run(cancel => session.SignInAsync(null, cancel), answer =>
        {
            if (answer.Ok && session.PlayerId is { } id) Account = new PlatformAccount(id, "", "device:" + id);
            done(answer.Ok && Account is not null);
        });

    public void SignOut() => Account = null;
}
