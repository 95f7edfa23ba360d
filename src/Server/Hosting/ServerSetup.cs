/*
 * Builds the web application from its configuration: services first, then the middleware and
 * routes. Build reads the token and rate limit settings at once, because the signing key and the
 * limit policies need their values while services are still being registered. AddStorage picks the
 * database and the write gate that fits it, and AddAuthentication sets how bearer tokens are
 * checked. PrepareDatabaseAsync is a separate step that needs the built application, and Build
 * leaves it to the caller.
 */
using Brakka.Server.Accounts;
using Brakka.Server.Achievements;
using Brakka.Server.Chat;
using Brakka.Server.Data;
using Brakka.Server.Events;
using Brakka.Server.Friends;
using Brakka.Server.Leaderboards;
using Brakka.Server.Presence;
using Brakka.Server.Realtime;
using Brakka.Server.Saves;
using Microsoft.AspNetCore.Authentication.JwtBearer;
using Microsoft.AspNetCore.Diagnostics.HealthChecks;
using Microsoft.AspNetCore.SignalR;
using Microsoft.EntityFrameworkCore;
using Microsoft.IdentityModel.Tokens;

namespace Brakka.Server.Hosting;

/// <summary>Wires the server together: storage, tokens, limits, the endpoints and the hub.</summary>
public static class ServerSetup
{
    // Room for a 512 KiB save written as a JSON string, where escapes can make it longer.
    public const long MaxRequestBytes = 1536 * 1024;

    public static WebApplication Build(string[] args)
    {
        // SQLite's calls block the thread they run on; start with enough threads that a burst of requests does not
        // wait for the pool to grow.
        ThreadPool.GetMinThreads(out var workers, out var completions);
        // Math.Max only ever raises the minimum, so a machine that already starts with more than
        // 128 workers keeps its own number.
        ThreadPool.SetMinThreads(Math.Max(workers, 128), completions);
        // Started from another folder than its own (`dotnet path/Brakka.Server.dll`), the server still reads the
        // settings beside its program.
        var contentRoot = File.Exists("appsettings.json") ? null : AppContext.BaseDirectory;
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = contentRoot });
        var configuration = builder.Configuration;
        var development = builder.Environment.IsDevelopment();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxRequestBytes);

        var tokenSettings = configuration.GetSection("Tokens").Get<TokenSettings>() ?? new TokenSettings();
        // The application's own logging exists only after Build, so a short-lived console logger
        // carries any warning raised while the key is resolved.
        using (var startupLog = LoggerFactory.Create(logging => logging.AddConsole()))
        {
            var keyBytes = SigningKey.Resolve(tokenSettings.SigningKey, development, message => startupLog.CreateLogger("Brakka.Server").LogWarning("{Message}", message));
            // Registered as a singleton so that the bearer options set up in AddAuthentication
            // receive this very key from the container.
            builder.Services.AddSingleton(new SymmetricSecurityKey(keyBytes));
        }
        builder.Services.Configure<TokenSettings>(configuration.GetSection("Tokens"));
        builder.Services.Configure<GameSettings>(configuration.GetSection("Game"));
        builder.Services.Configure<PresenceSettings>(configuration.GetSection("Presence"));
        var limits = configuration.GetSection("RateLimits").Get<RateLimitSettings>() ?? new RateLimitSettings();
        // The chat limits come from the RateLimits section, not from one of their own. The flood
        // count is raised to at least 1, so a configured 0 or negative number acts as 1.
        builder.Services.Configure<ChatSettings>(chat =>
        {
            chat.SendsPer10Seconds = limits.ChatSendsPer10Seconds;
            chat.FloodsBeforeDisconnect = Math.Max(1, limits.ChatFloodsBeforeDisconnect);
        });
        // Services take the time from here instead of the system clock directly, so another clock
        // can be put in their place.
        builder.Services.AddSingleton(TimeProvider.System);

        AddStorage(builder.Services, configuration, builder.Environment.ContentRootPath);
        AddAuthentication(builder.Services, tokenSettings);
        builder.Services.AddGameRateLimits(limits);
        builder.Services.AddProblemDetails();
        builder.Services.AddHealthChecks().AddDbContextCheck<BrakkaDb>("database");

        var signalR = builder.Services.AddSignalR(hub => hub.EnableDetailedErrors = development);
        // With Redis configured, hub messages also reach clients connected to other server
        // processes; without it they stay within this one. The prefix keeps the channels apart
        // from those of other applications on the same Redis.
        if (StorageSettings.Redis(configuration) is { } redis)
            signalR.AddStackExchangeRedis(redis, options => options.Configuration.ChannelPrefix = StackExchange.Redis.RedisChannel.Literal("brakka"));
        builder.Services.AddSingleton<IUserIdProvider, PlayerIdProvider>();

        // One instance for the whole process: PresenceStore finds this process's rows by its id
        // when it beats and when it clears them at shutdown. The stores and services that take
        // BrakkaDb are scoped because the context is, and it must not be shared between requests
        // running at the same time.
        builder.Services.AddSingleton<ServerInstance>();
        builder.Services.AddSingleton<ChatLimiter>();
        builder.Services.AddScoped<TokenIssuer>();
        builder.Services.AddScoped<Pushes>();
        builder.Services.AddScoped<SaveStore>();
        builder.Services.AddScoped<SaveEvents>();
        builder.Services.AddScoped<PlayerEvents>();
        builder.Services.AddScoped<FriendService>();
        builder.Services.AddScoped<FriendEvents>();
        builder.Services.AddScoped<PresenceStore>();
        builder.Services.AddScoped<LeaderboardService>();
        builder.Services.AddScoped<AchievementService>();
        builder.Services.AddScoped<ChatService>();
        builder.Services.AddHostedService<PresenceBeat>();

        var app = builder.Build();
        // Added first so that it wraps everything after it; an exception thrown further down
        // becomes a problem details reply.
        if (!development) app.UseExceptionHandler();
        app.UseStatusCodePages();
        // The order matters: authentication sets the user that authorization checks and that
        // RateLimits uses as partition key. With the limiter earlier, signed-in players would be
        // counted by address. As it stands, a request refused by authorization uses up no permit.
        app.UseAuthentication();
        app.UseAuthorization();
        app.UseRateLimiter();

        app.MapHealthChecks("/health", new HealthCheckOptions());
        AccountEndpoints.Map(app);
        EventEndpoints.Map(app);
        SavedGameEndpoints.Map(app);
        LeaderboardEndpoints.Map(app);
        AchievementEndpoints.Map(app);
        app.MapHub<GameHub>(GameHub.Path);
        return app;
    }

    public static async Task PrepareDatabaseAsync(WebApplication app)
    {
        // BrakkaDb is a scoped service and no request is running here to supply a scope, so one is
        // made for the preparation and disposed after it.
        await using var scope = app.Services.CreateAsyncScope();
        await DatabaseSetup.PrepareAsync(scope.ServiceProvider.GetRequiredService<BrakkaDb>());
    }

    private static void AddStorage(IServiceCollection services, IConfiguration configuration, string contentRoot)
    {
        var postgres = StorageSettings.Postgres(configuration);
        if (postgres is not null)
        {
            services.AddDbContext<BrakkaDb>(options => options.UseNpgsql(postgres));
            // PostgreSQL handles concurrent writers itself, so writes need not queue in this
            // process.
            services.AddSingleton(new WriteGate(serialise: false));
        }
        else
        {
            var sqlite = StorageSettings.SqliteConnection(configuration, contentRoot);
            services.AddDbContext<BrakkaDb>(options => options.UseSqlite(sqlite).AddInterceptors(new SqliteTuning()));
            // SQLite lets only one connection write at a time, so writes take turns at the gate
            // instead of competing for the file's lock. The gate is a singleton, since separate
            // gates could not hold each other back.
            services.AddSingleton(new WriteGate(serialise: true));
        }
    }

    private static void AddAuthentication(IServiceCollection services, TokenSettings tokens)
    {
        services.AddAuthentication(JwtBearerDefaults.AuthenticationScheme).AddJwtBearer(options =>
        {
            // Claims keep the short names they have in the token. With mapping on, the handler
            // would rename some of them to long URIs, and code looking for the short names would
            // miss them.
            options.MapInboundClaims = false;
            // Only HMAC-SHA256 signatures are accepted, and a token still passes for up to 30
            // seconds after it expires, to allow for clocks that differ.
            options.TokenValidationParameters = new TokenValidationParameters
            {
                ValidIssuer = tokens.Issuer,
                ValidAudience = tokens.Audience,
                ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
                ClockSkew = TimeSpan.FromSeconds(30),
                NameClaimType = "name",
            };
            options.Events = new JwtBearerEvents
            {
                // Browsers and the SignalR client cannot set headers on a WebSocket; the hub takes the token from the query.
                OnMessageReceived = context =>
                {
                    if (context.HttpContext.Request.Path.StartsWithSegments(GameHub.Path)
                        && context.Request.Query["access_token"] is { Count: > 0 } token)
                        context.Token = token;
                    // When no token is set here, the handler goes on to read the Authorization
                    // header as usual.
                    return Task.CompletedTask;
                },
            };
        });
        // The key comes from the container, which the callback above cannot reach. This must stay
        // registered after AddJwtBearer: options callbacks run in order, and that one replaces
        // TokenValidationParameters, which would discard a key set earlier.
        services.AddOptions<JwtBearerOptions>(JwtBearerDefaults.AuthenticationScheme)
            .Configure<SymmetricSecurityKey>((options, key) => options.TokenValidationParameters.IssuerSigningKey = key);
        services.AddAuthorization();
    }
}
