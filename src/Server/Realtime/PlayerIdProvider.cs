using Brakka.Server.Accounts;
using Microsoft.AspNetCore.SignalR;

namespace Brakka.Server.Realtime;

/// <summary>Addresses hub connections by the player id of their token.</summary>
public sealed class PlayerIdProvider : IUserIdProvider
{
    public string? GetUserId(HubConnectionContext connection) => connection.User.Identity?.IsAuthenticated == true ? connection.User.PlayerId() : null;
}
